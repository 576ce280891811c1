namespace Curavo.Game.Effects;

/// <summary>
/// Where one caster's trails go: the planned chain moves as an effect plans its hits, the shown chain as they fly.
/// Positions are in world units.
/// </summary>
public sealed class Trail
{
    public AbilityZone latestTrailZone { get; set; }

    public AbilityZone latestCheckTrailZone { get; set; }

    public Vector3 latestTrailPosition { get; set; }

    public Vector3 latestCheckTrailPosition { get; set; }

    /// <summary>The owner of the record, compared by identity; in practice a squad member.</summary>
    public required object AffiliatedObject { get; init; }

    public float TrailSpeedFactor { get; set; } = TrailEffectManager.TrailSpeedDefault;

    /// <summary>Both chains start again from one point.</summary>
    public void Reset(Vector3 startPosition, AbilityZone zone)
    {
        latestTrailPosition = latestCheckTrailPosition = startPosition;
        latestTrailZone = latestCheckTrailZone = zone;
        TrailSpeedFactor = TrailEffectManager.TrailSpeedDefault;
    }
}
