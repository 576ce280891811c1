/*
 * Holds one dialog line and finds its text in the language resources by a key built from the
 * mission, trigger and sequence.
 */
using System.Globalization;

namespace Curavo.Model.Tables.Missions;

/// <summary>One line of a mission's story.</summary>
public sealed class MissionDialogData : TableRow
{
    public const string ResxKeyNamePattern = "MissionDialog.{0}-{1}-{2}";

    public string MissionId { get; set; } = "";

    public int Sequence { get; set; }

    public string SpeakerDoctorId { get; set; } = "";

    public string LeftDoctorId { get; set; } = "";

    public string RightDoctorId { get; set; } = "";

    public MissionDialogTrigger Trigger { get; set; }

    /// <summary>
    /// Changing MissionId, Trigger or Sequence, or renaming a trigger member, changes the key, and
    /// the language files must follow.
    /// </summary>
    public string ResxKeyName => string.Format(CultureInfo.InvariantCulture, ResxKeyNamePattern, MissionId, Trigger, Sequence);

    public string Message => ResourceManager.GetValue(ResxKeyName);

    /// <summary>
    /// Lines keep the table's order; Sequence does not sort them.
    /// </summary>
    internal static List<MissionDialogData> Of(string missionId, DataLayer tables) =>
        [.. tables.GetTable<MissionDialogData>().Where(line => line.MissionId == missionId)];
}
