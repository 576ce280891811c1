namespace Curavo.Game.BattleScene;

// The developer's ability panel: filled at every start, shown only in the sandbox.
public sealed partial class StageManager
{
    public AbilityDevPanel? AbilityDevPanel { get; set; }

    /// <summary>The node that carries the developer panel, hidden outside the sandbox.</summary>
    public Node? AbilityDevPanelObject => AbilityDevPanel?.Node;
}
