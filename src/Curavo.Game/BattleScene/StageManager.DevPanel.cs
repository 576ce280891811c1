namespace Curavo.Game.BattleScene;

// The developer's ability panel: filled at every start, shown only in the sandbox.
public sealed partial class StageManager
{
    public AbilityDevPanel? AbilityDevPanel { get; set; }

    /// <summary>The node that carries the developer panel, hidden outside the sandbox.</summary>
    public Node? AbilityDevPanelObject => AbilityDevPanel?.Node;

    // The sandbox tries any ability of the roster, so none is held back by the player's progress; the panel's lists
    // are filled again from the records as they now stand.
    private void PrepareSandbox()
    {
        AbilityDevPanel?.Init();
        foreach (var card in VazavuvBridge.Instance?.AllDoctorCardInfo ?? [])
        {
            foreach (var ability in card.CardAbilities ?? [])
            {
                ability.AbilityUnlocked = true;
            }
        }
    }
}
