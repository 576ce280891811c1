namespace Curavo.Battle.Abilities;

/// <summary>Picks of targets that several scripts share. None of them changes the list it is given.</summary>
public static class AbilityHelper
{
    /// <summary>Up to <paramref name="count"/> different candidates, all equally likely, in the order drawn.</summary>
    public static List<T> ChooseRandomFromList<T>(IEnumerable<T> candidates, int count, T? ignore = null)
        where T : class =>
        candidates.Where(candidate => candidate != ignore).Draw(count);

    public static List<SystemName> ChooseSystemsFromList(IEnumerable<SystemName> candidates, int count, SystemName ignore) =>
        candidates.Where(candidate => candidate != ignore).Draw(count);

    /// <summary>A doctor's squad mates, nearest first: right, left, second right, second left.</summary>
    public static List<SquadMember> ChooseChainFromList(SquadMember source, int count)
    {
        var position = source.Squad.Members.IndexOf(source);
        return
        [
            .. source.Squad.Members.Where(member => member != source)
                .Index()
                .OrderBy(other => Math.Abs(position - other.Index))
                .Take(count)
                .Select(other => other.Item),
        ];
    }

    /// <summary>
    /// The diseases that follow one: its own followers in random order, then the chain below each of them.
    /// A disease that <paramref name="admits"/> refuses cuts its branch off; one reached by two routes is listed twice.
    /// </summary>
    public static List<Disease> BuildChainOrder(
        Disease disease, HealthConditionDictionary catalog, Func<Disease, bool>? admits = null)
    {
        var followers = disease.GetNextDiseases(catalog).Where(next => admits?.Invoke(next) ?? true).InRandomOrder();
        return [.. followers, .. followers.SelectMany(next => BuildChainOrder(next, catalog, admits))];
    }
}
