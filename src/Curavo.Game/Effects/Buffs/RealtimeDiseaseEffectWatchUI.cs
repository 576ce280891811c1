namespace Curavo.Game.Effects.Buffs;

/// <summary>The effect markers of one map node.</summary>
public sealed partial class RealtimeDiseaseEffectWatchUI : Component
{
}
