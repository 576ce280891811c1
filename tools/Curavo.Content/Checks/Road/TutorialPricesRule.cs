using Curavo.Battle.Stages;

namespace Curavo.Content.Checks.Road;

/// <summary>
/// In the three tutorial battles every disease costs what the script lets a new player save up for, and the opponent
/// pays at least something too.
/// </summary>
public sealed class TutorialPricesRule : IContentRule
{
    // The first battle waits for two purchases, the second and third for one ability and a few more each.
    private static readonly (string Mission, int Squad, int Dearest)[] Battles = [("1.1.1", 2, 45), ("1.1.2", 3, 45), ("1.1.3", 3, 55)];

    /// <summary>The day on which the checks start a new player: any day serves, for the record does not depend on it.</summary>
    internal static readonly DateTime FirstDay = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Check(CheckedContent content)
    {
        var cards = content.Rows<CardData>().ToDictionary(card => card.Name);
        string[] needed = [.. NewPlayer.Doctors, NewPlayer.FirstRecruit];
        if (!needed.All(cards.ContainsKey) || !content.Rows<KitData>().Any(kit => kit.KitName == NewPlayer.TutorialKit))
            return;

        var record = NewPlayer.CreateRecord(content.Tables, FirstDay);
        foreach (var (id, size, dearest) in Battles)
        {
            if (size > record.DoctorDataState.Count)
                UpgradeRules.Unlock(record, cards[NewPlayer.FirstRecruit], cost: null);

            if (MissionData.FindCampaignMission(id, content.Tables) is not { } mission)
                continue;

            var squad = record.GetVazavuvFromState(content.Tables);
            var opponents = mission.MissionDataDoctorItem
                .Where(bot => cards.ContainsKey(bot.DoctorId))
                .Select(bot => new Doctor(cards[bot.DoctorId], bot))
                .ToList();
            foreach (var system in BattleSetup.GetSystems(mission.MissionDataVitaMapConfig))
            {
                CheckPrices(content, mission, system, opponents, dearest, "the player");
                CheckPrices(content, mission, system, squad, dearest, "the opponent");
            }
        }
    }

    private static void CheckPrices(
        CheckedContent content, MissionData mission, SystemName system, List<Doctor> defenders, int dearest, string buyer)
    {
        // Truncated doctor by doctor, as the battle does.
        var immunity = defenders.Sum(doctor => (int)(doctor.PassiveAttributes?.GetImmunity(system) ?? 0));
        var diseases = content.Rows<DiseaseMetaData>()
            .Select(figures => (Figures: figures, Disease: content.Tables.Get<HealthConditionData>(figures.HealthConditionData_Id)))
            .Where(pair => pair.Disease.TargetSystem == system);
        foreach (var (figures, disease) in diseases)
        {
            var price = (int)(figures.Health * immunity);
            content.Require(
                price is >= 1 && price <= dearest,
                mission,
                $"{disease.Name} costs {buyer} {price} research points here; the tutorial needs 1 to {dearest}");
        }
    }
}
