using Curavo.Engine.Sdl;
using Curavo.Engine.Testing;
using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>Walks the stops of a tour, photographing each, and carries on past a stop that fails.</summary>
public sealed class TourGuide(DesktopHost window, WindowPlayHost frames, string folder, Report report)
{
    private int pictures;

    public TestPlayer Player { get; } = new(frames) { Patience = 60 };

    public IPlayHost Frames => frames;

    public int Pictures => pictures;

    public int FailedStops { get; private set; }

    /// <summary>Done at each picture in place of saving it, for a walk that weighs the screens instead.</summary>
    public Action<string>? InPlaceOfPictures { get; init; }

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

    /// <summary>
    /// Runs a stop that needs a feature open; for a player who has it locked, says so with the game's own lock text and
    /// goes on.
    /// </summary>
    public bool StopIfOpen(string name, string? lockText, Action walk)
    {
        if (lockText is null)
            return Stop(name, walk);

        Report.Progress($"Skipping {name}, locked for this player: {lockText}");
        return false;
    }

    /// <summary>The lock text on a hub card while its mode is locked, or null once it is open.</summary>
    public static string? HubLock(Func<MainScreen, MainScreenItem> card) =>
        MainScreen.Instance is { } hub && card(hub) is { IsLocked: true } item ? item.LockedText.Text : null;

    /// <summary>Clicks a locked card on the hub as a player would, and photographs the hub that stays, padlock and all.</summary>
    public void PhotographLockedCard(string button, string picture)
    {
        Player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Main && Player.CanClick(button));
        Player.Click(button);
        Frames.Run(1);
        if (HomescreenManager.Instance?.CurrentScreen != ScreenName.Main)
            throw new PlayException($"The locked '{button}' left the hub.");

        Photograph(picture);
    }

    /// <summary>Photographs the message that a locked feature answers with, and closes it by its corner as a player would.</summary>
    public void CloseLockMessage(string picture)
    {
        const string close = "SimplePopup/Card/Close";
        Player.WaitUntil(() => Player.CanClick(close));
        Frames.Run(1);
        Photograph(picture);
        Player.Click(close);
        Player.WaitUntil(() => !Player.Sees("SimplePopup"));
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
        if (InPlaceOfPictures is { } instead)
        {
            pictures++;
            instead(name);
            return;
        }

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
