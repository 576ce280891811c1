namespace Curavo.Game.Effects.Buffs;

public sealed partial class RealtimeDiseaseEffectWatchUI
{
    public static RealtimeDiseaseEffectWatchUI Create() => default!;

    public void RemoveAllEffects()
    {
    }
}
