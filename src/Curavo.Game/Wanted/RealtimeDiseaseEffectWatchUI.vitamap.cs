/*
 * The effect list starts empty and the affiliated turn null. RemoveAllEffects leaves the list
 * untouched, and Create returns null.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class RealtimeDiseaseEffectWatchUI
{
    public List<ActiveEffectInfo> ActiveDiseaseEffect { get; set; } = [];

    public SystemTurn? AffiliatedSystemTurn { get; set; }

    public static RealtimeDiseaseEffectWatchUI Create() => default!;

    public void RemoveAllEffects()
    {
    }
}
