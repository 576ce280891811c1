using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

/// <summary>
/// Edits the blitz squad. A squad whose power moved by more than a tenth from the power the offer was made for is kept
/// on this device only and makes the lobby ask for new opponents.
/// </summary>
public sealed partial class BlitzSquadScreen : SquadSelectorScreen
{
    /// <summary>The share of the remembered power by which the squad may change and keep its opponents.</summary>
    public const float ReloadThreshold = 0.1f;

    static BlitzSquadScreen() => GameLoop.Resetting += () => Instance = null;

    public static BlitzSquadScreen? Instance { get; private set; }

    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.BlitzSquadSelect.Title"));

    private UserStageOptions Options => userStageOptions!;

    /// <summary>Whether a squad of this power needs other opponents than those offered for the remembered power.</summary>
    public static bool MustReloadOpponents(float remembered, float now) =>
        remembered == 0 || Math.Abs(now - remembered) > remembered * ReloadThreshold;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        ReadyButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Ready").ToUpperInvariant();
        PlayerSquad.Init();
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        PlayerSquad.Node.Active = true;
        PlayerSquad.SetSquadSelectorMode(SquadSelectorMode.Edit);
        PlayerSquad.SetInfo(BlitzManager.Instance);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        PlayerSquad.Clear();
        PlayerSquad.Node.Active = false;
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void ReadyClicked(GenericButton button)
    {
        var last = Options.CurrentSquadPower;
        if (MustReloadOpponents(last, PlayerSquad.CurrentSquadPower))
        {
            PlayerSquad.Save(localOnly: true);
            Options.BlitzReloadSquadOpponent = true;
        }
        else
        {
            PlayerSquad.Save(localOnly: false);
        }

        RaiseNavigationChange(ScreenName.BlitzOpponentSelect, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadyButton.OnClick += ReadyClicked;
    }
}
