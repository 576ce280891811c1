/*
 * Builds a grid with one small view for each clip of a single model, every view holding its own
 * patient shown through PatientsPage.Show. The clip names are read from the model, so the grid
 * follows whatever it contains.
 */
using Curavo.Engine;
using Curavo.Engine.Models;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Every clip of one patient side by side, caught a moment in: a contact sheet of the movements.</summary>
public sealed class PatientClipsPage(string body, string caption) : ISamplePage
{
    private const int PerRow = 12;
    private const float Width = 154;
    private const float Height = 260;

    /// <summary>Long enough that each movement has left its first pose.</summary>
    private const float PoseSeconds = 1.1f;

    public string Name => "clips-" + caption.ToLowerInvariant();

    public void Build(Node page)
    {
        // The heartbeat is left out because Show plays it on every patient anyway. A model that
        // fails to load makes the whole chain null, which leads to the exception.
        var clips = ModelAsset.Load(body)?.Clips.Select(clip => clip.Name).Where(name => name != "Body_Heartbeat").ToArray()
            ?? throw new FileNotFoundException($"The model '{body}' has not been built.");
        var section = page.Section($"{caption}: all {clips.Length} clips", 32, 96, 1856, 960);
        foreach (var (index, clip) in clips.Index())
        {
            // Rows fill from the left: index 13 gives row 1, column 1, so top = 50 + 300 = 350 and
            // left = 12 + 154 = 166.
            var (row, column) = (index / PerRow, index % PerRow);
            var top = 50 + (row * (Height + 40));
            var left = 12 + (column * Width);
            var label = Caption(clip.Replace("Body_", "", StringComparison.Ordinal).Replace('_', ' '));
            (label.FontSize, label.Wrap) = (15, true);
            section.Place(label, left + 4, top + Height - 6, Width - 8, 40);
            PatientsPage.Show(section.Place(new ModelView(), left, top, Width, Height), body, clip, "Skeletal");
        }
    }

    public void Pose(Node page, Action<float> wait) => wait(PoseSeconds);
}
