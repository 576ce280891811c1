using Curavo.Game.App;
using Curavo.Game.App.Analytics;

namespace Curavo.Game.Modes.Arena;

/// <summary>
/// The offence squad against the chosen opponent. Ready registers the match, and only on the back office's yes spends
/// the token, starts the wait before the next match and opens the battle. The squad is saved however the screen is left.
/// </summary>
public sealed partial class ArenaOffenseSquadScreen : ArenaSquadScreen
{
    static ArenaOffenseSquadScreen() => GameLoop.Resetting += () => Instance = null;

    public static ArenaOffenseSquadScreen? Instance { get; private set; }

    // The key names the defence, as the stored texts have always had it.
    public override string Title => string.Format(base.Title, Texts.Get("Homescreen.ArenaDefenseTeam.Title"));

    private static ArenaInfo Arena => ArenaInfo.Instance;

    private UserStageOptions Options => userStageOptions!;

    protected override string ReadyKey => "Homescreen.Meta.Ready";

    protected override ArenaSquad EditedSquad => Arena.OffenceSquad;

    public override void Appear(float speed)
    {
        base.Appear(speed);
        var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, DataLayer.Instance);
        ReadyButton.SetResource(GameManager.Instance?.GetConsumableImage(tokens), "1");
    }

    // Kept however the screen is left; the defence keeps an edit only by its button.
    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        Squad.Save(localOnly: false);
        base.Disappear(speed, disableScreenOnFinish);
    }

    public void LoadClicked(GenericButton button)
    {
        if (Options.ArenaOpponentInfo is not { } opponent)
            return;

        Arena.RegisterMatch(opponent.ArenaMatchmakingResult.Id, (response, _) => OnMatchReady(response, opponent));
    }

    public void OnMatchReady(CloudScriptResponse response, ArenaOpponentInfo opponent)
    {
        if (!response.IsSuccess())
        {
            Log.Warning("PROBLEM WITH ARENA, CANT PLAY");
            return;
        }

        Options.ArenaLatestRank = Arena.CurrentRank;
        Options.GameMode = Arena;
        try
        {
            var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, DataLayer.Instance);
            AnalyticsManager.Instance?.TrackMatch(GameModeType.Arena, "", [ConsumableCostItem.Of(tokens, MetaStateSettings.ArenaTokensBttleAmount)]);
        }
        catch (Exception failure)
        {
            Log.Warning($"The arena match against {opponent.ArenaMatchmakingResult.Id} was not counted: {failure.Message}");
        }

        RaiseNavigationChange(ScreenName.Load, 0);
    }

    protected override void BecomeInstance() => Instance = this;

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadyButton.OnClick += LoadClicked;
    }
}
