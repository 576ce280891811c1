namespace Curavo.Game.Modes.Squads;

/// <summary>
/// What a mode asks of a squad, as the squad builder shows it: members to drop, the lines of counted tags, and the
/// doctors that may still join, strongest first.
/// </summary>
public sealed class SquadRequirement
{
    private const string MissingColor = "#ff0000";
    private const string MetColor = "#00ff5a";

    public SquadRequirement(IRequireSquad? mode)
    {
        Mode = mode;
        var tags = mode?.TagsRequirement ?? [];
        General = tags.FindAll(tag => tag.Count == 0);
        Special = tags.FindAll(tag => tag.Count > 0);
        StarRank = mode?.StarRankRequirement ?? 0;
    }

    public IRequireSquad? Mode { get; }

    /// <summary>Tags of which every member must carry one.</summary>
    public IReadOnlyList<DoctorTagRequirement> General { get; }

    /// <summary>Tags that so many members must carry, each counted on its own.</summary>
    public IReadOnlyList<DoctorTagRequirement> Special { get; }

    public int StarRank { get; }

    /// <summary>The lines of counted tags are shown, and the ready button sits above them.</summary>
    public bool HasSpecial => Special.Count > 0;

    /// <summary>Whether the doctor may stay in the squad: star rank, and one of the general tags when there are any.</summary>
    public bool Keeps(Doctor doctor) => doctor.StarRank >= StarRank && (General.Count == 0 || General.Any(tag => Carries(doctor, tag)));

    /// <summary>
    /// Removes the ids of doctors who may not stay, and those that name no doctor at all: a squad saved before a doctor
    /// was withdrawn still loads.
    /// </summary>
    public List<string> Drop(IEnumerable<string> squad, Func<string, Doctor?> registry) =>
        [.. squad.Where(id => registry(id) is { } doctor && Keeps(doctor))];

    /// <summary>How many of the squad carry each counted tag.</summary>
    public IReadOnlyList<(DoctorTagRequirement Tag, int Have)> Counts(IReadOnlyCollection<Doctor> squad) =>
        [.. Special.Select(tag => (tag, squad.Count(doctor => Carries(doctor, tag))))];

    public bool IsMet(IReadOnlyCollection<Doctor> squad) => Counts(squad).All(line => line.Have >= line.Tag.Count);

    /// <summary>The lines of counted tags, each with its count in red until it is met; joined with no separator.</summary>
    public string SpecialLines(IReadOnlyCollection<Doctor> squad) => string.Concat(Counts(squad).Select(line =>
        Texts.Get("Homescreen.SquadSelector.RequiredTagCountTitle", line.Tag.Count, TraitName(line.Tag))
        + $"  <color={(line.Have < line.Tag.Count ? MissingColor : MetColor)}>({line.Have}/{line.Tag.Count})"));

    /// <summary>The title of the general tags and the star rank, or null when there is neither.</summary>
    public string? Title()
    {
        if (General.Count == 0 && StarRank == 0)
            return null;

        var title = General.Count == 0
            ? ""
            : Texts.Get("Homescreen.SquadSelector.RequiredTagTitle", string.Concat(General.Select(TraitName))).ToUpperInvariant();
        if (StarRank > 0)
            title += (title.Length > 0 ? "<br>" : "") + Texts.Get("Homescreen.SquadSelector.StarRank", StarRank);

        return title;
    }

    /// <summary>
    /// The doctors the player has who are not in the squad, general tags allowed; by power, or by star rank first when the
    /// mode asks for one, and those with a counted tag ahead. Every sort keeps ties in roster order.
    /// </summary>
    public List<Doctor> Candidates(IEnumerable<Doctor> roster, IReadOnlyCollection<string> squad, Func<Doctor, float> power)
    {
        var open = roster.Where(doctor => doctor.CurrentLevel >= 1 && !squad.Contains(doctor.DoctorId))
            .Where(doctor => General.Count == 0 || General.Any(tag => Carries(doctor, tag)));
        var ordered = StarRank < 1
            ? open.OrderByDescending(power)
            : open.OrderByDescending(doctor => doctor.StarRank).ThenByDescending(power);
        return HasSpecial ? [.. ordered.OrderByDescending(doctor => Special.Any(tag => Carries(doctor, tag)))] : [.. ordered];
    }

    private static bool Carries(Doctor doctor, DoctorTagRequirement tag) =>
        doctor.DoctorData?.Tags.Any(own => own.Id == tag.DoctorTag?.Id) == true;

    private static string TraitName(DoctorTagRequirement tag) => Texts.Get("Homescreen.Meta.Trait." + tag.DoctorTag?.TagName);
}
