/*
 * Create returns null for either side, and Init and Dispose have no effect.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class RealtimeSquadEffectWatchUI
{
    public static RealtimeSquadEffectWatchUI Create(bool isUser) => default!;

    public void Init() { }

    public void Dispose() { }
}
