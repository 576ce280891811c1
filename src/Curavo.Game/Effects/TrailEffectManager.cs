using Curavo.Engine.Particles;

namespace Curavo.Game.Effects;

/// <summary>
/// Plays the trails that carry an ability from its caster to its targets. It keeps, for each caster, where its trail
/// last went, and times each flight from the distance: effects plan with the same times that they later play.
/// </summary>
public sealed partial class TrailEffectManager : Component
{
    public const float TrailSpeedDefault = 1;

    private const float SecondsPerUnit = 0.25f;
    private const float ShortestFlight = 0.15f;
    private const float LongestFlight = 0.3f;

    /// <summary>Nearer than this, in world units, a target is where the trail already is.</summary>
    private const float SameSpot = 0.02f;

    /// <summary>A trail's streak fades for this long after it lands, before its instance goes back to the pool.</summary>
    private const float TrailAfterglow = 2.5f;
    private const float HitAfterglow = 2.4f;

    public List<Trail> AllTrails { get; } = [];

    /// <summary>The battle whose squads tell which look a caster's trails have, where no battle scene runs one.</summary>
    public Stage? Stage { get; set; }

    /// <summary>Where the trails fly: the effect overlay.</summary>
    public Node? Container { get; set; }

    /// <summary>Drops the object's record, if any, and starts a new one at its card.</summary>
    public Trail CreateTrails(object affiliatedObject, Vector3 startPosition, AbilityZone zone)
    {
        AllTrails.RemoveAll(trail => ReferenceEquals(trail.AffiliatedObject, affiliatedObject));
        var created = new Trail { AffiliatedObject = affiliatedObject };
        created.Reset(startPosition, zone);
        AllTrails.Add(created);
        return created;
    }

    /// <summary>Starts the object's chains again from a point, making its record if it has none.</summary>
    public void ResetTrail(object affiliatedObject, Vector3 startPosition, AbilityZone zone)
    {
        if (GetTrailByObject(affiliatedObject) is { } trail)
        {
            trail.Reset(startPosition, zone);
        }
        else
        {
            CreateTrails(affiliatedObject, startPosition, zone);
        }
    }

    public Trail? GetTrailByObject(object affiliatedObject) =>
        AllTrails.Find(trail => ReferenceEquals(trail.AffiliatedObject, affiliatedObject));

    /// <summary>Plans one flight of the object's record to a map node; the trail speed argument is not used.</summary>
    public float GetTimeForTrail(
        object affiliatedObject, AbilityZone zone, HealthConditionNodeBase2D vitamapNode, bool isInCurvedCanvas,
        float trailSpeedFactor, bool saveTrail) =>
        GetTimeForTrail(RequireTrail(affiliatedObject), zone, vitamapNode.Node, isInCurvedCanvas, trailSpeedFactor, saveTrail);

    public float GetTimeForTrail(
        object affiliatedObject, AbilityZone zone, Node destinationObject, bool isInCurvedCanvas, float trailSpeedFactor,
        bool saveTrail) =>
        GetTimeForTrail(RequireTrail(affiliatedObject), zone, destinationObject, isInCurvedCanvas, trailSpeedFactor, saveTrail);

    /// <summary>Plans one flight of a record: from its planned point to the destination, which becomes the next start.</summary>
    public float GetTimeForTrail(
        Trail trail, AbilityZone zone, Node destinationObject, bool isInCurvedCanvas, float trailSpeedFactor, bool saveTrail)
    {
        // The battle's canvas is flat, so a place in the curved canvas is the world place.
        var end = destinationObject.Position;
        var time = GetTimeForTrail(trail, trail.latestCheckTrailPosition, end, trail.latestCheckTrailZone, zone, trailSpeedFactor);
        if (saveTrail)
        {
            trail.latestCheckTrailPosition = end;
            trail.latestCheckTrailZone = zone;
        }

        return time;
    }

    /// <summary>
    /// The flight time: a quarter of a second per world unit across the screen, depth ignored, between 0.15 s and 0.3 s,
    /// scaled by the record's own factor; nothing for a target where the trail already is. Neither the zones nor the
    /// factor argument change it.
    /// </summary>
    public float GetTimeForTrail(
        Trail trail, Vector3 startPosition, Vector3 endPosition, AbilityZone startZone, AbilityZone endZone,
        float trailSpeedFactor)
    {
        if (startPosition == endPosition)
        {
            return 0;
        }

        var distance = Vector2.Distance(new(startPosition.X, startPosition.Y), new(endPosition.X, endPosition.Y));
        if (distance < SameSpot)
        {
            return 0;
        }

        var factor = trail.TrailSpeedFactor;
        return Math.Clamp(SecondsPerUnit * distance * factor, ShortestFlight * factor, LongestFlight * factor);
    }

    public float ShowTrails(
        object affiliatedObject, AbilityCategoryEffectType categoryEffectType, AbilityZone endZone, Vector3 endPosition,
        float trailSpeedFactor = TrailSpeedDefault) =>
        ShowTrails(RequireTrail(affiliatedObject), categoryEffectType, endZone, endPosition, trailSpeedFactor);

    /// <summary>
    /// Plays one trail on the shown chain and returns its flight time. A trail to a system's damage point leaves the
    /// shown chain where it was.
    /// </summary>
    public float ShowTrails(
        Trail trail, AbilityCategoryEffectType categoryEffectType, AbilityZone endZone, Vector3 endPosition,
        float trailSpeedFactor = TrailSpeedDefault)
    {
        var start = trail.latestTrailPosition;
        var time = GetTimeForTrail(trail, start, endPosition, trail.latestTrailZone, endZone, trailSpeedFactor);
        if (time != 0)
        {
            PlayTrail(categoryEffectType, IsCureLook(trail), endZone, start, endPosition, time);
        }

        if (endZone != AbilityZone.SystemDamage)
        {
            trail.latestTrailPosition = endPosition;
            trail.latestTrailZone = endZone;
        }

        return time;
    }

    private Trail RequireTrail(object affiliatedObject) => GetTrailByObject(affiliatedObject)
        ?? throw new InvalidOperationException($"'{affiliatedObject}' has no trail: its ability has not started.");

    private bool IsCureLook(Trail trail) =>
        trail.AffiliatedObject is SquadMember member && (StageManager.Instance()?.Stage ?? Stage) is { } stage
        && EffectSides.IsCure(EffectSides.IsUser(member, stage), stage.StageMode);

    /// <summary>Flies one streak of a family, in a look, from a point to a point, and flashes where it lands.</summary>
    public void PlayTrail(AbilityCategoryEffectType category, bool isCure, AbilityZone endZone, Vector3 start, Vector3 end, float time)
    {
        var instance = CategoryTemplates.Take(category, Container ?? Node);
        var effect = instance.Require<AbilityCategoryEffect>();
        var trail = effect.TrailTo(endZone, isCure);
        trail.Node.Active = true;
        var streak = trail.Trail;
        streak.KillTweens();
        streak.Active = true;
        streak.Position = start;
        var emitter = streak.GetInChildren<ParticleEmitter>();
        emitter?.Clear();
        emitter?.Play();

        var (sideways, upwards) = endZone == AbilityZone.SystemDamage ? (Ease.Linear, Ease.InQuad) : (Ease.OutSine, Ease.OutSine);
        Move(streak, start, end, time, sideways, axis => axis.X, (place, value) => place with { X = value });
        Move(streak, start, end, time, sideways, axis => axis.Z, (place, value) => place with { Z = value });
        Move(streak, start, end, time, upwards, axis => axis.Y, (place, value) => place with { Y = value })
            .OnComplete(() => emitter?.Stop());

        EffectClock.After(time + TrailAfterglow, () =>
        {
            trail.Node.Active = false;
            streak.Active = false;
            ZKPoolingSystem.DestroyAPS(instance);
        }, this);

        if (trail.TrailHit is { } hit)
        {
            hit.Active = false;
            hit.Position = end;
            EffectClock.After(time, () => hit.Active = true, this);
            EffectClock.After(time + HitAfterglow, () => hit.Active = false, this);
        }
    }

    private static Tween Move(
        Node node, Vector3 start, Vector3 end, float time, Ease ease, Func<Vector3, float> axis, Func<Vector3, float, Vector3> place) =>
        Tweens.Between(axis(start), axis(end), time, value => node.Position = place(node.Position, value))
            .Eased(ease).Unscaled(false).For(node);
}
