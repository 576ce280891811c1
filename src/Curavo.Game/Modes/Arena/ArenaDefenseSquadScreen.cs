namespace Curavo.Game.Modes.Arena;

/// <summary>The squad that other players fight in the arena. Only Save keeps an edit; leaving any other way drops it.</summary>
public sealed partial class ArenaDefenseSquadScreen : ArenaSquadScreen
{
    static ArenaDefenseSquadScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaDefenseSquadScreen? Instance { get; private set; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.ArenaDefenseSquad.Title"));

    protected override string ReadyKey => "Homescreen.Meta.Save";

    protected override ArenaSquad EditedSquad => ArenaInfo.Instance.DefenseSquad;

    public void SaveClicked(GenericButton button)
    {
        Squad.Save(localOnly: false);
        RaiseNavigationChange(ScreenName.Arena, 0);
    }

    protected override void BecomeInstance() => Instance = this;

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadyButton.OnClick += SaveClicked;
    }
}
