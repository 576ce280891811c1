/*
 * Writes the dialogs for selecting, loading and ending a mission, one row for each spoken line.
 * AddTo walks the story files and calls AddDialog once per trigger. AddDialog numbers the lines,
 * works out who stands on which side and stores the words behind two keys.
 */
using Lines = System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, string>>;

namespace Curavo.Content.Data.Missions;

/// <summary>What the doctors say around a mission. Each line is "Speaker: text".</summary>
public sealed class StorySource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (_, scenes) in data.ReadFolder<OrderedDictionary<string, Scene>>("story"))
        {
            foreach (var (missionId, scene) in scenes)
            {
                data.Entry(missionId);
                AddDialog(data, missionId, MissionDialogTrigger.MissionSelect, scene.Select);
                AddDialog(data, missionId, MissionDialogTrigger.MissionLoad, scene.Load);
                AddDialog(data, missionId, MissionDialogTrigger.MissionEnd, scene.End);
            }
        }
    }

    private static void AddDialog(DataBuilder data, string missionId, MissionDialogTrigger trigger, Lines written)
    {
        var lines = written.SelectMany(line => line).ToList();
        // Distinct keeps the order of first appearance, so whoever speaks first stands on the
        // left. Lines by A, B and A give A on the left and B on the right in all three rows.
        var speakers = lines.Select(line => line.Key).Distinct().ToList();
        if (speakers.Count is not (0 or 2))
            data.Problem("a dialog takes two speakers, one on each side");

        // With no lines this adds nothing, so speakers[0] is not reached on an empty list.
        foreach (var (index, (speaker, text)) in lines.Index())
        {
            var row = data.Add(new MissionDialogData
            {
                MissionId = missionId,
                Trigger = trigger,
                Sequence = index + 1,
                SpeakerDoctorId = speaker,
                LeftDoctorId = speakers[0],
                RightDoctorId = speakers[^1],
            });

            // The game reads a line's key to find the key of its words, so a translation may share one text.
            var textKey = row.ResxKeyName + ".Text";
            // The first text holds the second key and the second holds the words: K leads to
            // "K.Text", and "K.Text" to what is said.
            data.Text(row.ResxKeyName, textKey);
            data.Text(textKey, text);
        }
    }

    private sealed class Scene
    {
        public Lines Select { get; init; } = [];

        public Lines Load { get; init; } = [];

        public Lines End { get; init; } = [];
    }
}
