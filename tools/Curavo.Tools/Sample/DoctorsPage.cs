using Curavo.Engine;
using Curavo.Engine.Animation;
using Curavo.Engine.Models;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Every doctor's figure side by side, in one clip: a contact sheet to judge them against each other.</summary>
public sealed class DoctorsPage(string clip) : ISamplePage
{
    private const int PerRow = 12;
    private const float Width = 154;

    /// <summary>Seconds into the clip at which the sheet is photographed: the Attack clip is then at its strike.</summary>
    private const float PoseSeconds = 0.55f;

    public string Name => "doctors-" + clip.ToLowerInvariant();

    public void Build(Node page)
    {
        var doctors = Assets.List("Models/Doctors").Select(path => path["Models/".Length..]).ToArray();
        var section = page.Section($"All {doctors.Length} doctors, {clip}", 32, 96, 1856, 960);
        foreach (var (index, path) in doctors.Index())
        {
            var (row, column) = (index / PerRow, index % PerRow);
            var top = 60 + (row * 450);
            var left = 12 + (column * Width);
            section.Place(Caption(path.Split('/')[^1]), left, top + 410, Width, 30);
            var view = section.Place(new ModelView(), left, top, Width, 410);
            var renderer = ModelsPage.ShowDoctor(view, path);
            var animator = renderer.Node.Parent?.GetInChildren<Animator>() ?? view.Node.GetInChildren<Animator>();
            if (animator?.Find(clip) is { } found)
            {
                animator.Add(found with { Loops = true });
                animator.Play(clip);
            }
        }
    }

    public void Pose(Node page, Action<float> wait) => wait(PoseSeconds);
}
