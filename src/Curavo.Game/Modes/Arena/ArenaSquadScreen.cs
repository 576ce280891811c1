using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

/// <summary>An arena squad under edit: the offence against the chosen opponent, or the defence that others meet.</summary>
public abstract class ArenaSquadScreen : SquadSelectorScreen
{
    public required SquadSelector Squad { get; init; }

    /// <summary>The key of the ready button's text.</summary>
    protected abstract string ReadyKey { get; }

    protected abstract ArenaSquad EditedSquad { get; }

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        BecomeInstance();
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        ReadyButton.ButtonText!.Text = Texts.Get(ReadyKey).ToUpperInvariant();
        Squad.Init();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        Squad.Node.Active = Squad.LeftPanel.Active = true;
        Squad.SetSquadSelectorMode(SquadSelectorMode.Edit);
        Squad.SetInfo(EditedSquad);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        Squad.Clear();
        Squad.Node.Active = Squad.LeftPanel.Active = false;
        base.Disappear(speed, disableScreenOnFinish);
    }

    // The screen's own static instance, for those that reach it by its type.
    protected abstract void BecomeInstance();
}
