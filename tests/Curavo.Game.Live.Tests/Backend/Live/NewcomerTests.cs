using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>A new account on its way through the tutorial, whose steps the server marks done with their deeds.</summary>
public sealed class NewcomerTests
{
    [Fact]
    public void The_tutorial_battles_cost_nothing_and_each_deed_stores_its_own_step()
    {
        using var client = new LiveClient(seed: 2, isNewcomer: true);
        var energy = Balance(MetaStateSettings.EnergyId);

        // Sent ahead of its battle, a step waits for the win, so that a lost win is played again.
        Account.SettingState.SetTutorialProgress("S1", true);
        Assert.DoesNotContain("S1", StoredSteps(client));

        (string MissionId, string Step)[] battles = [("1.1.1", "S1"), ("1.1.2", "S2"), ("1.1.3", "S3")];
        foreach (var (missionId, step) in battles)
        {
            var mission = MissionRules.Find(missionId, Tables)!;

            // The game registers the battle again at each start until it is won.
            Assert.True(Claim(client, done => RewardManager.RegisterMissionRequest(Account, mission, done)));
            Assert.True(Claim(client, done => RewardManager.RegisterMissionRequest(Account, mission, done)));
            client.PlayBattle();
            Assert.True(Claim(
                client, done => RewardManager.GetRewardForMission(Account, mission, 1, StageScore.Star_3, false, done)));
            Assert.Contains(step, StoredSteps(client));
        }

        Assert.Equal(energy, Balance(MetaStateSettings.EnergyId));

        var gold = (Balance(MetaStateSettings.GoldId), Account.Consumables.soft_currency_spent);
        AssertDeedStores(client, "HS1-1", () =>
            Assert.True(Granted<ShopRequestResult>(
                client, done => ShopManager.ConsumeKit(Account, NewPlayer.TutorialKit, done))));

        // The welcome kit is opened with its fragments alone, in the stored record too; only the recruit costs coins.
        Assert.Equal(gold, (Balance(MetaStateSettings.GoldId), Account.Consumables.soft_currency_spent));
        AssertDeedStores(client, "HS1-2", () =>
        {
            var card = Card(NewPlayer.FirstRecruit);
            UpgradeManager.UnlockDoctor(Account, UpgradePrices.OfUnlock(Account, card)!, card.Name);
        });
        AssertDeedStores(client, "HS2-1", () =>
        {
            var card = Card("Vortex");
            var cost = UpgradePrices.OfLevel(Account, Account.GetDoctorById(card.Name)!, card, jumpTo: 2);
            UpgradeManager.UpgradeDoctorLevel(Account, cost!, card.Name, jumpTo: 2);
        });
        AssertDeedStores(client, MetaStateSettings.FinalTutorialStep, () =>
        {
            const DailyObjectiveType Orientation = DailyObjectiveType.LifeCampaignTutorial;
            Assert.True(Claim(client, done => RewardManager.GetRewardForObjective(Account, Orientation, done)));
            RewardRules.MarkObjectiveClaimed(Account, Orientation);
        });

        client.AssertRecordsAgree();
    }

    private static void AssertDeedStores(LiveClient client, string step, Action deed)
    {
        Assert.DoesNotContain(step, StoredSteps(client));
        deed();
        Assert.Contains(step, StoredSteps(client));
    }

    /// <summary>The steps done in the stored record, which then replaces the client's.</summary>
    private static List<string> StoredSteps(LiveClient client)
    {
        client.StoredFacts();
        return [.. Account.SettingState.TutorialProgress.Where(step => step.Value).Select(step => step.Key)];
    }

    private static bool Granted<T>(LiveClient client, Action<Action<T>> request)
        where T : GenericRequestRewardResult => client.Await(request)?.Result == GenericRequestRewardResultType.Success;

    private static bool Claim(LiveClient client, Action<Action<MissionRewardRequestResult>> request) => Granted(client, request);

    private static int Balance(string name) => Account.Consumables.GetConsumableAmount(name, Tables);

    private static CardData Card(string name) => Tables.GetTable<CardData>().Single(card => card.Name == name);
}
