namespace Curavo.Model.Economy;

/// <summary>Decides whether doctors meet the tag and star requirements of a game mode.</summary>
public static class SquadRules
{
    /// <summary>A member needs the star rank and, when the mode names tags without a count, one of those.</summary>
    public static bool CanJoin(IRequireSquad mode, CardData card, int starRank)
    {
        var general = mode.TagsRequirement?.FindAll(requirement => requirement.Count == 0) ?? [];
        return starRank >= mode.StarRankRequirement && (general.Count == 0 || general.Exists(wanted => Carries(card, wanted)));
    }

    /// <summary>Whether the player owns all these doctors, each may join, and enough of them carry every counted tag.</summary>
    public static bool MeetsRequirements(IRequireSquad mode, IEnumerable<string> doctorIds, MetaDataState state, DataLayer tables)
    {
        var members = new List<CardData>();
        foreach (var doctorId in doctorIds.Distinct())
        {
            var card = tables.GetTable<CardData>().FirstOrDefault(row => row.Name == doctorId);
            if (card is null || state.GetDoctorById(doctorId) is not { } owned || !CanJoin(mode, card, owned.StarRank))
            {
                return false;
            }

            members.Add(card);
        }

        return mode.TagsRequirement?.TrueForAll(wanted => members.Count(card => Carries(card, wanted)) >= wanted.Count) ?? true;
    }

    private static bool Carries(CardData card, DoctorTagRequirement wanted) =>
        card.Tags.Any(tag => tag.Id == wanted.DoctorTag?.Id);
}
