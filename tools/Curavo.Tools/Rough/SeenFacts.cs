using System.Globalization;

namespace Curavo.Tools.Rough;

/// <summary>
/// The facts of a record that its screens show a player, which nothing may take back: the wallet and every good, the
/// doctors' levels, ranks and gear, and the missions won. Energy and kit fragments come back with time, so they are
/// left out, as a kill and a start take game time.
/// </summary>
public static class SeenFacts
{
    private const string Separator = " = ";

    private static readonly string[] Shown = [".Consumables.", ".DoctorDataState[", ".StageHistory["];

    private static readonly string[] ComeBack = [MetaStateSettings.EnergyId, MetaStateSettings.FreeKitFragment];

    public static HashSet<string> Of(MetaDataState record, CampaignDataState campaign) =>
        [.. RecordFacts.Of(record, campaign).Where(fact => Shown.Any(fact.StartsWith) && !ComeBack.Any(fact.Contains))];

    /// <summary>
    /// The facts seen and not held, and held and not seen, by the side named, leaving out those that the moment of the
    /// kill lets the server move on without the player having seen it.
    /// </summary>
    public static IEnumerable<string> Differences(HashSet<string> seen, string side, HashSet<string> held, KillMoment moment)
    {
        var (before, after) = (ByPath(seen), ByPath(held));
        foreach (var path in before.Keys.Union(after.Keys))
        {
            var (was, now) = (before.GetValueOrDefault(path), after.GetValueOrDefault(path));
            if (was == now || MovedOn(path, was, now, moment))
                continue;
            if (was is not null)
                yield return $"seen, not on the {side}: {path}{Separator}{was}";
            if (now is not null)
                yield return $"on the {side}, not seen: {path}{Separator}{now}";
        }
    }

    // A reply under way at the kill may have been applied by the server and never shown: a reward only adds to goods;
    // so does a purchase paid at the checkout and not yet granted, which the next start reports.
    // A spend lost in that moment would pass too, but a spend is kept on disk and sent again, and the kills that come
    // with none under way catch it. A blitz match left open is lost at the next start, which puts its squad to rest.
    // A battle's result kept unanswered (the server away when it was decided) is paid once the next start sends it,
    // by the server's rules, goods, attempts and the mission's wins, before the player has seen what it brought; that
    // it reached the disk is checked at the kill itself.
    private static bool MovedOn(string path, string? was, string? now, KillMoment moment) =>
        ((moment.ReplyUnderWay || moment.PurchasePending) && path.StartsWith(".Consumables.", StringComparison.Ordinal) && Number(now) > Number(was))
        || (moment.BlitzMatchOpen && path.EndsWith(".LastBlitzUse", StringComparison.Ordinal) && string.CompareOrdinal(now, was) > 0)
        || (moment.ResultKept && (path.StartsWith(".Consumables.", StringComparison.Ordinal) || path.StartsWith(".StageHistory[", StringComparison.Ordinal)));

    // A value of nothing is left out of the facts, so a missing amount is none.
    private static double Number(string? value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static Dictionary<string, string> ByPath(HashSet<string> facts) =>
        facts.Select(fact => fact.Split(Separator, 2)).ToDictionary(parts => parts[0], parts => parts.Length > 1 ? parts[1] : "");
}
