using Curavo.Game.App;

namespace Curavo.Game.Modes.Squads;

/// <summary>The player's squad against the opponent's side, stat by stat; rows of systems not in play are hidden.</summary>
public sealed class StatVSPanel : Component
{
    private const int MostRows = 10;
    private const string PowerMap = "Val11";
    private const string HealthMap = "Val1";

    public required IReadOnlyList<SquadSelectorDiffStatItem> AllStats { get; init; }

    public static Node Create(out StatVSPanel panel)
    {
        var rows = Enumerable.Range(0, MostRows).Select(index => (Node: SquadSelectorDiffStatItem.Create(index, out var item), Item: item)).ToList();
        var node = Kit.Panel("StatVSPanel", Kit.Column("Rows", Space.Tiny, rows.Select(row => row.Node)).Padded(Space.Large, Space.Medium).Stretched());
        panel = new StatVSPanel { AllStats = [.. rows.Select(row => row.Item)] };
        return node.With(panel);
    }

    /// <param name="useDoctorFromSquad">The opponent's doctors come from its selector; otherwise from the current mission's bots.</param>
    public void RefreshStats(SquadSelector squad, SquadSelector opponent, MissionInfoItem mission, bool useDoctorFromSquad)
    {
        if (MetaManager.Instance?.Vazavuv.FirstOrDefault()?.PassiveAttributes is not { } template)
            return;

        var opponents = useDoctorFromSquad ? [.. opponent.ShownDoctors()] : MissionBots();
        var power = useDoctorFromSquad ? PowerRating.Whole(opponent.CurrentSquadPower) : PowerRating.OfSquad(opponents);
        var players = squad.ShownDoctors().ToList();
        var fields = template.Fields;
        foreach (var (row, item) in AllStats.Index())
        {
            // The fourth field, immunity, is never compared.
            var field = row < 3 ? row : row + 1;
            item.Node.Active = field < fields.Count;
            if (field >= fields.Count)
                continue;

            var map = fields[field].DataMap;
            item.StatIcon.Sprite = Sprites.FromTheme("Icons-" + map);
            item.StatName.Text = Texts.Get("Meta.DoctorAttributes." + map).ToUpperInvariant();
            // The power row is the squad's power rating, the one each side's header shows, not the bare power stat.
            // The health row is the pool the battle starts from.
            var (user, other) = map switch
            {
                PowerMap => (PowerRating.Whole(squad.CurrentSquadPower), power),
                HealthMap => (HealthRating.OfSquad(players), HealthRating.OfSquad(opponents)),
                _ => (Sum(players, map), Sum(opponents, map)),
            };
            item.SetStats(user, other, Math.Min(user, other));
            if (map == PowerMap)
                (item.StatUserValue.Text, item.StatOpponentValue.Text) = (SquadPower.Text(user), SquadPower.Text(other));
            if (SystemOf(map) is { } system && !mission.UsedSystem.Contains(system))
                item.Node.Active = false;
        }

        opponent.TeamPowerText.Text = SquadPower.Text(power);
    }

    private static List<Doctor> MissionBots() =>
        GameManager.Instance?.StageOptions?.GetIMissionObject()?.GetMissionData() is { } mission
            ? [.. mission.MissionDataDoctorItem.Select(item => new Doctor(item.DoctorData, item))]
            : [];

    private static int Sum(IEnumerable<Doctor> doctors, string map) =>
        doctors.Sum(doctor => (int)(doctor.PassiveAttributes?.Fields.FirstOrDefault(field => field.DataMap == map)?.Value ?? 0));

    // Rows are matched to systems by their column: Val5 to Val10 are the six systems.
    private static SystemName? SystemOf(string map) => map switch
    {
        "Val5" => SystemName.Circulatory,
        "Val6" => SystemName.Respiratory,
        "Val7" => SystemName.Nervous,
        "Val8" => SystemName.Digestive,
        "Val9" => SystemName.Muscular,
        "Val10" => SystemName.Skeletal,
        _ => null,
    };
}
