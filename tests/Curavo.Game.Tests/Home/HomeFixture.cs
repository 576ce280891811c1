using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Tests.App.Startup;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Home;

/// <summary>The whole game started for a player of some commander level, who lands on the hub.</summary>
public abstract class HomeFixture : ShellFixture
{
    /// <summary>Starts the game on a home scene that holds plain screens of these names besides the hub.</summary>
    private readonly List<string> warnings = [];

    protected HomeFixture() => Log.Written += Hear;

    /// <summary>The warnings of the game's own rules and views.</summary>
    protected IReadOnlyList<string> Warnings => warnings;

    public override void Dispose()
    {
        Log.Written -= Hear;
        base.Dispose();
    }

    protected void StartAt(int level, Action<MetaDataState, DataLayer>? change = null, params ScreenName[] screens) =>
        StartAt(level, change, [.. screens.Select(name => (Func<Node>)(() => PlainScreen.Create(name)))]);

    /// <summary>Starts the game on a home scene that holds these screens besides the hub.</summary>
    protected void StartAt(int level, Action<MetaDataState, DataLayer>? change, Func<Node>[] screens)
    {
        ReplaceServer(Options with
        {
            PrepareAccount = (record, campaign, tables) =>
            {
                Veteran.Advance(record, campaign, level, tables);
                change?.Invoke(record, tables);
            },
        });
        Scenes.Register(HomeScene.Path, () => HomeScene.Build(screens.Select(screen => screen())));
        StartGame();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        Player.Wait(0.5f);
    }

    protected static HomescreenManager Manager => HomescreenManager.Instance!;

    /// <summary>The screens on the road from the hub into a campaign battle, besides the hub.</summary>
    protected static Func<Node>[] CampaignScreens =>
        [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create];

    /// <summary>From the hub through the campaign list to the first campaign's map, once it shows a mission.</summary>
    protected CampaignScreen OpenFirstCampaign()
    {
        Player.Click("CampaignButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
        Player.Click("Campaign1/Caption/Go");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Campaign);
        var map = CampaignScreen.Instance!;
        Player.WaitUntil(() => map.CurrentMission is not null);
        return map;
    }

    /// <summary>From the hub to the campaign's map, onto the mission of the first chapter with this number, and into its battle.</summary>
    protected StageManager StartMission(int number)
    {
        var map = OpenFirstCampaign();
        GameManager.Instance!.StageOptions!.CurentChapter = 1;
        map.SetCurrentChapter();
        Player.Wait(0.5f);
        var node = map.AllMissionListItem.Single(item => item.Node.Active && item.Mission?.MissionData.Number == number);
        Player.Click(node.Node);
        Player.WaitUntil(() => map.CurrentMission == node.Mission && Player.CanClick("FightButton"));
        Player.Click("FightButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector);
        Player.WaitUntil(() => Player.CanClick("CampaignSquadSelectorReadyButton"));
        Player.Click("CampaignSquadSelectorReadyButton");
        Player.WaitUntil(() => StageManager.Instance() is { Stage: not null }, 60);
        return StageManager.Instance()!;
    }

    protected static MetaDataState Record => GameData.Current.MetaDataState;

    /// <summary>Whether the counter of this kind is on the top bar.</summary>
    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }

    protected bool ShowsCounter(ConsumableType type) =>
        Manager.TopBar.AllConsumableOnTopBar.Single(counter => counter.ConsumableType == type).Node.IsActiveInTree;
}
