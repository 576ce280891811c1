using Curavo.Engine.Sdl;
using Curavo.Engine.Testing;
using Curavo.Engine.Text;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Tutorials;
using Curavo.Game.Ui.Messages;
using Curavo.Server;

namespace Curavo.Tools.Tour;

/// <summary>Walks the stops of a tour, photographing each, and carries on past a stop that fails.</summary>
public sealed class TourGuide(DesktopHost window, WindowPlayHost frames, string folder, Report report)
{
    private readonly HashSet<string> layoutFindings = [];
    private readonly List<string> stopFindings = [];
    private string stop = "start";
    private int pictures;

    public TestPlayer Player { get; } = new(frames) { Patience = 60 };

    public IPlayHost Frames => frames;

    public int Pictures => pictures;

    /// <summary>The game's own server, which sends the letters a stop reads as it would send them to anyone.</summary>
    public GameServer? Server { get; set; }

    public int FailedStops { get; private set; }

    /// <summary>Done at each picture in place of saving it, for a walk that weighs the screens instead.</summary>
    public Action<string>? InPlaceOfPictures { get; init; }

    /// <summary>The labels whose text outgrew their box or was cut short, counted once per picture that shows them.</summary>
    public int Unfitted { get; private set; }

    /// <summary>What the layout check found at the pictures, each finding once per stop, and the values that disagree.</summary>
    public int LayoutFindings => layoutFindings.Count + Values.Disagreements().Count;

    /// <summary>Whether a stop whose pictures show a layout finding fails; otherwise the findings are only listed.</summary>
    public bool LayoutFindingsFail { get; init; } = true;

    /// <summary>The numbers and names that the stops have read, to be compared across screens.</summary>
    public ShownValues Values { get; } = new();

    /// <summary>Runs one stop. A stop that fails is reported with its reason, and the tour goes on.</summary>
    public bool Stop(string name, Action walk)
    {
        Report.Progress($"Touring {name}...");
        (stop, var outer) = (name, stop);
        stopFindings.Clear();
        try
        {
            walk();
            return !LayoutFindingsFail || stopFindings.Count == 0 || Failed(name, string.Join("\n", stopFindings));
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
        finally
        {
            stop = outer;
        }
    }

    /// <summary>Reads the text of a label now showing and keeps it under a name, to be compared with its other screens.</summary>
    public void Remember(string what, string label)
    {
        if (Player.FindAll(label).Select(node => node.GetInChildren<Label>()?.Text).OfType<string>().FirstOrDefault() is { } text)
            Values.Add(what, stop, text);
        else
            Report.Progress($"No '{label}' shows at {stop} to read {what} from.");
    }

    /// <summary>Keeps the text of a label that no path names alone, such as one of two sides' alike displays.</summary>
    public void Remember(string what, Label label) => Values.Add(what, stop, label.Text);

    /// <summary>Keeps a value that the stop counts or puts together from what it sees, such as how many slots a shelf shows.</summary>
    public void RememberText(string what, string text) => Values.Add(what, stop, text);

    /// <summary>Keeps only the digits of a label, for a number that one screen writes with a unit and another without.</summary>
    public void RememberDigits(string what, Label label) => Values.Add(what, stop, string.Concat(label.Text.Where(char.IsAsciiDigit)));

    /// <summary>
    /// Reads the campaign mission that a label names beside its campaign ("Chapter 3, case 5" over "Ward Rounds", "Ward
    /// Rounds: chapter 3, case 5"), to be compared with the same mission named on other screens.
    /// </summary>
    public void RememberMission(string label)
    {
        if (Player.FindAll(label).Select(node => node.GetInChildren<Label>()?.Text).OfType<string>().FirstOrDefault() is not { } text)
        {
            Report.Progress($"No '{label}' shows at {stop} to read the mission from.");
            return;
        }

        var named = text.Split(['\n', '•', ':', '：']).FirstOrDefault(part => part.Any(char.IsDigit)) ?? text;
        Values.Add("the next mission's name", stop, named.Trim(' ', ',', '.', '\u00A0'));
    }

    /// <summary>Keeps a doctor's or a player's name as shown, to be compared with the same name on other screens.</summary>
    public void RememberName(string shown)
    {
        var loose = string.Concat(shown.Where(char.IsLetterOrDigit)).ToLowerInvariant();
        if (loose.Length > 0)
            Values.Add($"the name {loose}", stop, shown);
    }

    /// <summary>Writes the values that read differently on two screens beside the pictures.</summary>
    public void ListDisagreements()
    {
        if (InPlaceOfPictures is null)
            File.AppendAllLines(Path.Combine(folder, "layout.txt"), Values.Disagreements().Select(line => $"across screens: {line}"));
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

        // A message that opened a moment before, such as the commander's level-up behind a lesson's line, is seen once it
        // has faded in: half faded, the screen under it shows through it and its backdrop.
        Player.WaitUntil(MessagesSettled);
        Player.WaitUntil(FiguresPlaced);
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
        CheckLayout(Path.GetFileName(file));
        RememberShownNames();
        ShownPowers.Remember(this);
        foreach (var label in Player.ShownLabels())
            Values.AddNumbers(stop, label.Node.Path, label.Text);
    }

    private static bool MessagesSettled() =>
        MessageManager.Existing is not { } messages
        || messages.CurrentMessages.All(message => message.MessagePanel?.Node.Get<CanvasGroup>() is not { } fade || !Tweens.IsPlaying(fade));

    // A squad's slot stays empty until its doctor's figure stands there, which takes a moment on a screen's first visit;
    // a player sees the squad as it stands once it has, and so does the picture.
    private static bool FiguresPlaced() =>
        HomescreenManager.Instance is not { } home
        || home.Node.Root.GetAllInChildren<SquadMemberContainer>()
            .All(slot => !slot.Node.IsActiveInTree || slot.CurrentVazavuVtackInfo is null || slot.isLoaded);

    // Doctors are named by the one who speaks in a dialogue and on their cards, wherever either shows.
    private void RememberShownNames()
    {
        if (TutorialManager.Instance?.DialogPanel is { IsDialogOpen: true } dialog)
        {
            RememberName(dialog.TitleLeft.Text);
            RememberName(dialog.TitleRight.Text);
        }

        foreach (var card in Player.FindAll("Name").Where(node => node.GetInParents<DoctorItem>() is not null))
            RememberName(card.Get<Label>()!.Text);
    }

    // Each finding counts once in a stop, however many of its pictures show it.
    private void CheckLayout(string picture)
    {
        var found = LayoutCheck.Run().Select(finding => finding.ToString()).Where(finding => layoutFindings.Add($"{stop}: {finding}")).ToList();
        stopFindings.AddRange(found);
        File.AppendAllLines(Path.Combine(folder, "layout.txt"), found.Select(finding => $"{stop}: {picture}: {finding}"));
    }
}
