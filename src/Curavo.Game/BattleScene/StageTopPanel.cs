namespace Curavo.Game.BattleScene;

/// <summary>The top panel of the battle screen; the card controller tells it of each change of the squads.</summary>
public sealed partial class StageTopPanel : Component
{
    public bool IsInit { get; private set; }

    public void Init() => IsInit = true;

    /// <summary>The squads have changed; the days and controls above show nothing of them.</summary>
    public void UpdatePlayers()
    {
    }
}
