/*
 * Supplies the defaults of a game mode, unlocked, single-player and with one slot, and turns the
 * text of tag requirements into objects. Derived types must give a SquadId and override what
 * differs.
 */
using System.Globalization;

namespace Curavo.Model.Tables.Missions;

/// <summary>A mode in which battles are played, with what it asks of a squad.</summary>
public abstract class GameModeBase : TableRow, IRequireSquad
{
    /// <summary>Tag names, each with an optional count in brackets: "Heal(2); Kill".</summary>
    public string TagsRequirementString { get; set; } = "";

    public virtual int StarRankRequirement { get; set; }

    public virtual bool IsLocked => false;

    public virtual string LockedString => "";

    public virtual GameModeType GameModeType => GameModeType.Undefined;

    public virtual bool IsMultiplayer => false;

    public abstract string SquadId { get; }

    public virtual int SlotCount => 1;

    public virtual List<DoctorTagRequirement> TagsRequirement
    {
        get
        {
            var text = TagsRequirementString?.Replace(" ", "").Replace(';', ',') ?? "";
            // Reading stores the normalised text back: "Heal(2); Kill" becomes "Heal(2),Kill".
            // Later reads leave that unchanged but parse it again into a new list.
            TagsRequirementString = text;
            return text.Length == 0 ? [] : [.. text.Split(',').Select(ParseRequirement)];
        }
    }

    public virtual bool IsGameModeAvailable => true;

    private DoctorTagRequirement ParseRequirement(string element)
    {
        var bracket = element.IndexOf('(');
        // Without a bracket, or with one in first place, the whole element is taken as the tag
        // name and Count keeps its default.
        if (bracket <= 0)
        {
            return new DoctorTagRequirement { DoctorTag = DoctorTag.Get(element, Tables) };
        }

        // For "Heal(2)" the part after the bracket is "2)", which parses as 2 once the closing
        // bracket is removed.
        return int.TryParse(element[(bracket + 1)..].Replace(")", ""), CultureInfo.InvariantCulture, out var count)
            ? new DoctorTagRequirement { DoctorTag = DoctorTag.Get(element[..bracket], Tables), Count = count }
            : throw new GameDataException($"The squad requirement {element} has no whole number as its count.");
    }
}
