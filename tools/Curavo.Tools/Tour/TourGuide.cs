using Curavo.Engine.Sdl;
using Curavo.Engine.Testing;

namespace Curavo.Tools.Tour;

/// <summary>Walks the stops of a tour, photographing each, and carries on past a stop that fails.</summary>
public sealed class TourGuide(DesktopHost window, WindowPlayHost frames, string folder, Report report)
{
    private int pictures;

    public TestPlayer Player { get; } = new(frames) { Patience = 60 };

    public IPlayHost Frames => frames;

    public int Pictures => pictures;

    public int FailedStops { get; private set; }

    /// <summary>The labels whose text outgrew their box or was cut short, counted once per picture that shows them.</summary>
    public int Unfitted { get; private set; }

    /// <summary>Runs one stop. A stop that fails is reported with its reason, and the tour goes on.</summary>
    public bool Stop(string name, Action walk)
    {
        Report.Progress($"Touring {name}...");
        try
        {
            walk();
            return true;
        }
        catch (PlayException failure)
        {
            return Failed(name, failure.Message);
        }
        catch (Exception failure) when (failure is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            // A screen that is not where the walk expects it; the walks after it still have their pictures to take.
            return Failed(name, $"{failure.GetType().Name}: {failure.Message}\n{failure.StackTrace}");
        }
    }

    private bool Failed(string name, string reason)
    {
        FailedStops++;
        report.Fail($"The stop '{name}' failed: {reason}");
        frames.ClearErrors();
        return false;
    }

    /// <summary>Saves the window as it is now, numbered in the order of the tour.</summary>
    public void Photograph(string name)
    {
        var photograph = window.TakePhotograph();
        var file = Path.Combine(folder, $"{++pictures:00}-{name}.png");
        photograph.Save(file);
        if (photograph.IsBlank)
            throw new PlayException($"The picture '{name}' is blank.");

        // Listed beside the pictures, so that a long translation is found without looking at every one.
        var unfitted = Player.UnfittedLabels()
            .Select(label => $"{Path.GetFileName(file)}: {(label.IsTruncated ? "cut" : "overflows")}: {label.Node.Path}: {label.Text}")
            .ToList();
        Unfitted += unfitted.Count;
        File.AppendAllLines(Path.Combine(folder, "unfitted.txt"), unfitted);
    }
}
