namespace Curavo.Tools.Rough;

/// <summary>
/// The facts of a record that its screens show a player, which nothing may take back: the wallet and every good, the
/// doctors' levels, ranks and gear, and the missions won. Energy and kit fragments come back with time, so they are
/// left out, as a kill and a start take game time.
/// </summary>
public static class SeenFacts
{
    private static readonly string[] Shown = [".Consumables.", ".DoctorDataState[", ".StageHistory["];

    private static readonly string[] ComeBack = [MetaStateSettings.EnergyId, MetaStateSettings.FreeKitFragment];

    public static HashSet<string> Of(MetaDataState record, CampaignDataState campaign) =>
        [.. RecordFacts.Of(record, campaign).Where(fact => Shown.Any(fact.StartsWith) && !ComeBack.Any(fact.Contains))];

    /// <summary>The facts seen and not held, and held and not seen, by the side named.</summary>
    public static IEnumerable<string> Differences(HashSet<string> seen, string side, HashSet<string> held) =>
        seen.Except(held).Select(fact => $"seen, not on the {side}: {fact}")
            .Concat(held.Except(seen).Select(fact => $"on the {side}, not seen: {fact}"));
}
