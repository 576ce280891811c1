namespace Curavo.Server.Bots;

/// <summary>
/// Accounts part of the way along the new player's road, for development: brought there by the rules that the battles
/// and lessons before that point apply, so that a lesson can be played without playing everything before it.
/// </summary>
public static class Newcomer
{
    private static readonly string[] FirstLessons = ["S1", "HS1-1", "HS1-2", "HS1", "S2", "HS2-1", "HS2", "S3"];

    /// <summary>The three tutorial battles and the two lessons between them are behind; the objective reads 3/3.</summary>
    public static void PastThirdBattle(MetaDataState record, CampaignDataState campaign, DataLayer tables)
    {
        Win(record, campaign, tables, "1.1.1", "1.1.2", "1.1.3");
        UpgradeRules.Unlock(record, Card(tables, NewPlayer.FirstRecruit), cost: null);
        Hold(record, tables, "TutorialKit-Fragment", 0);
        UpgradeRules.Train(record, record.GetDoctorById("Vortex")!, Card(tables, "Vortex"), 2, cost: null);
        Done(record, FirstLessons);
    }

    /// <summary>The onboarding is over, Roberta Sludge recruited, and the fourth mission won.</summary>
    public static void PastFourthMission(MetaDataState record, CampaignDataState campaign, DataLayer tables)
    {
        PastThirdBattle(record, campaign, tables);
        RewardRules.MarkObjectiveClaimed(record, DailyObjectiveType.LifeCampaignTutorial);
        var roberta = Card(tables, "RobertaSludge");
        UpgradeRules.Unlock(record, roberta, UpgradePrices.OfUnlock(record, roberta));
        Done(record, MetaStateSettings.FinalTutorialStep);
        Win(record, campaign, tables, "1.1.4");
        Done(record, "S111");
    }

    /// <summary>Vortex wears his lesson's gear, and the sixth mission is won.</summary>
    public static void PastSixthMission(MetaDataState record, CampaignDataState campaign, DataLayer tables)
    {
        PastFourthMission(record, campaign, tables);
        var vortex = Card(tables, "Vortex");
        UpgradeRules.Equip(record, record.GetDoctorById("Vortex")!, vortex, 1, 5, cost: null);
        Done(record, "HS4");
        Win(record, campaign, tables, "1.1.5", "1.1.6");
        Done(record, "S113");
    }

    public static void Hold(MetaDataState record, DataLayer tables, string name, int amount) =>
        record.Consumables.SetConsumableAmount(Consumable.Named(name, tables), amount);

    public static CardData Card(DataLayer tables, string name) => tables.GetTable<CardData>().Single(card => card.Name == name);

    // Each first win pays its first-time rewards and counts for the objectives, as the server's win does.
    private static void Win(MetaDataState record, CampaignDataState campaign, DataLayer tables, params string[] missionIds)
    {
        foreach (var missionId in missionIds)
        {
            var mission = MissionRules.Find(missionId, tables)!;
            foreach (var item in MissionRules.GetRewardData(mission)?.RewardItems ?? [])
                record.Consumables.AddConsumable(item.Consumable!, item.Amount);

            campaign.StageHistory.Add(new StageHistory { StageId = missionId, UserWon = true, Score = StageScore.Star_3 });
            RewardRules.CountPlays(record, mission, 1, StageScore.Star_3, autoWin: false);
        }
    }

    private static void Done(MetaDataState record, params string[] flags)
    {
        foreach (var flag in flags)
            record.SettingState.TutorialProgress[flag] = true;
    }
}
