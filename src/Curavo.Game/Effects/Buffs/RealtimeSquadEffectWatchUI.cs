namespace Curavo.Game.Effects.Buffs;

/// <summary>The status display of one side: score, power, energy pips, research, and its squad effects.</summary>
public sealed partial class RealtimeSquadEffectWatchUI : Component
{
    /// <summary>Shows the player's side when set, else the opponent's.</summary>
    public bool IsUser { get; set; }

    /// <summary>The side's score read-out; the map hides it while open.</summary>
    public CanvasGroup? ScorePanel { get; set; }
}
