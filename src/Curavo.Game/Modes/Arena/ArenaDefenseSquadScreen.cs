using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

/// <summary>The squad that other players fight in the arena. Only Save keeps an edit; leaving any other way drops it.</summary>
public sealed partial class ArenaDefenseSquadScreen : SquadSelectorScreen
{
    static ArenaDefenseSquadScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaDefenseSquadScreen? Instance { get; private set; }

    public required SquadSelector Squad { get; init; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.ArenaDefenseSquad.Title"));

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        ReadyButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Save").ToUpperInvariant();
        Squad.Init();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        Squad.Node.Active = Squad.LeftPanel.Active = true;
        Squad.SetSquadSelectorMode(SquadSelectorMode.Edit);
        Squad.SetInfo(ArenaInfo.Instance.DefenseSquad);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        Squad.Clear();
        Squad.Node.Active = Squad.LeftPanel.Active = false;
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void SaveClicked(GenericButton button)
    {
        Squad.Save(localOnly: false);
        RaiseNavigationChange(ScreenName.Arena, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadyButton.OnClick += SaveClicked;
    }
}
