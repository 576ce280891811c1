/*
 * Gives a trail time of 0 for every destination, and ShowTrails also returns 0, so a wait based on
 * either ends at once. ResetTrail has no effect.
 */
namespace Curavo.Game.Effects;

public sealed partial class TrailEffectManager
{
    public float GetTimeForTrail(object affiliatedObject, AbilityZone zone, Node destinationObject, bool isInCurvedCanvas, float trailSpeedFactor, bool saveTrail) => default;

    /// <summary>
    /// This overload takes a health condition node directly, where the other needs a Node.
    /// </summary>
    public float GetTimeForTrail(
        object affiliatedObject, AbilityZone zone, HealthConditionNodeBase2D vitamapNode, bool isInCurvedCanvas, float trailSpeedFactor, bool saveTrail) => default;

    public float ShowTrails(object affiliatedObject, AbilityCategoryEffectType categoryEffectType, AbilityZone endZone, Vector3 endPosition, float trailSpeedFactor) => default;

    public void ResetTrail(object affiliatedObject, Vector3 startPosition, AbilityZone zone)
    {
    }
}
