/*
 * Defines the sample command, which either keeps a window open for browsing the pages or, given a
 * folder, photographs each chosen page and checks the picture. Create reads the options and passes
 * them to Run, which opens the host and the browser. Without a folder the host runs its own loop;
 * with one, Photograph steps the frames by hand, saves the picture and inspects it. Both ways
 * gather failures in one Report, whose Finish gives the exit code.
 */
using System.CommandLine;
using Curavo.Engine;
using Curavo.Engine.Sdl;

namespace Curavo.Tools.Sample;

/// <summary>The <c>sample</c> verb: shows what the engine can draw, to a person or to a camera.</summary>
public static class SampleVerb
{
    /// <summary>
    /// Time that passes in each hand-driven frame, however long the frame takes to draw.
    /// </summary>
    private const float FrameSeconds = 1f / 30;

    /// <summary>In canvas units from the top, as the browser places the title.</summary>
    private const float TitleHeight = 96;

    /// <summary>
    /// The order is that of the browser, and it decides which pages are compared as neighbours.
    /// Names must differ, since they pick pages for --only and name the PNG files. The objects live
    /// as long as the program and may be built repeatedly, so a page has to reset in Build whatever
    /// state it keeps.
    /// </summary>
    private static readonly ISamplePage[] Pages =
    [
        new PicturesPage(),
        new TextPage(),
        new ControlsPage(),
        new SoundPage(),
        new BackdropPage(),
        new KitPage(),
        new KitScreenPage(),
        new KitPathsPage(),
        new ModelsPage(),
        new DoctorsPage("Idle"),
        new DoctorsPage("Attack"),
        new PatientsPage(),
        new PatientClipsPage("Body/Body1", "Male"),
        new PatientClipsPage("Body/Body2", "Female"),
        new BodyAnimationPage(),
        new AnatomyPage(),
        new EffectsPage(),
        new BuffEffectsPage(),
        new StacksPage(),
        .. VitamapPage.Pages,
        new BattleEffectsPage(),
        new BattleControlsPage(),
        new BattleHudPage(),
        new BattleEndPage(),
        new BattlePickerPage(),
        .. MessageSamples.Pages,
        AdPanelPage.Create(),
        new SettingsPanelPage(),
        new BattleScenePage(BattleScenePage.Moment.Start),
        new BattleScenePage(BattleScenePage.Moment.Fast),
        new BattleScenePage(BattleScenePage.Moment.Paused),
        new BattleScenePage(BattleScenePage.Moment.OpponentPurchase),
        new HoverTipsPage(),
        new ChatRoomPage(),
        new WidgetsPage(),
        new LockedControlsPage(),
        new KeyBindingsPage(),
        new VideoPage(),
        new CameraStillPage(),
        new CubemapPage(),
        new RefractionPage(),
        new RoulettePage(),
        new RouletteEncounterPage(result: false),
        new RouletteEncounterPage(result: true),
        new CurePage(new KitPage()),
        new CurePage(AdPanelPage.Create()),
        new CurePage(new SettingsPanelPage()),
        new CurePage(new HoverTipsPage()),
        .. MessageSamples.Pages.Select(page => new CurePage(page)),
    ];

    public static Command Create()
    {
        var folder = new Option<string?>("--out") { Description = "Write one PNG for each page here, instead of staying open." };
        var size = WindowSizeOption.Create();
        var only = new Option<string[]>("--only") { Description = "Show just the named page; may be repeated." };
        // Unknown names are refused while parsing, so Run receives only names that match a page.
        only.AcceptOnlyFromAmong([.. Pages.Select(page => page.Name)]);
        var command = new Command("sample", "Show every feature of the engine in a window.") { folder, size, only };
        command.SetAction(parsed => Run(parsed.GetValue(folder), parsed.GetValue(size), parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string? folder, (int Width, int Height) size, string[] names)
    {
        var report = new Report();
        // No names means every page. The filter keeps the order of Pages, not that of the command
        // line, and a name given twice still yields one page.
        var pages = Pages.Where(page => names.Length == 0 || names.Contains(page.Name)).ToArray();
        // Subscribed before the host exists, so that errors logged during its start fail the
        // report too.
        EngineLog.Logged += entry =>
        {
            if (entry.Kind is LogKind.Error or LogKind.Exception)
                report.Fail(entry.ToString());
        };

        try
        {
            var options = new WindowOptions("Curavo", size.Width, size.Height)
            {
                FixedSize = folder is not null,
                PlaysSound = folder is null,
            };
            using var host = new DesktopHost(options);
            var browser = SampleBrowser.Open(pages);
            if (folder is null)
            {
                // Open adds the browser without a page, so the first must be shown before the loop
                // starts. When Run returns, the photographing loop below is skipped, but the
                // report is still completed.
                browser.Show(0);
                host.Run();
            }

            Photograph? previous = null;
            for (var index = 0; folder is not null && index < pages.Length; index++)
            {
                var photograph = Photograph(host, pages[index], browser.Show(index), folder, report);
                // Only the first round has no previous picture, so index - 1 is in range here.
                if (previous is not null && photograph.SameAs(previous))
                    report.Fail($"The page '{pages[index].Name}' looks exactly like the page before it, '{pages[index - 1].Name}'.");
                previous = photograph;
            }

            report.Add("renderer", host.Device.Name);
            report.Add("pages", pages.Length);
            report.Add("graphics errors", host.GraphicsErrors);
        }
        catch (DisplayUnavailableException failure)
        {
            // Without a display the command ends with a failed report instead of an unhandled
            // exception.
            report.Fail(failure.Message);
        }

        return report.Finish();
    }

    private static Photograph Photograph(DesktopHost host, ISamplePage page, Node shown, string folder, Report report)
    {
        Report.Progress($"Photographing {page.Name}...");
        // Turns the seconds a page asks for into whole frames, rounded up: 0.05 seconds takes two
        // frames, and zero takes none.
        page.Pose(shown, seconds =>
        {
            for (var passed = 0f; passed < seconds; passed += FrameSeconds)
                host.Step(FrameSeconds);
        });

        var photograph = host.TakePhotograph();
        // Saved before the checks, so a page that fails them still leaves its picture to look at.
        photograph.Save(Path.Combine(folder, page.Name + ".png"));
        // Every page has a title, so only what lies below it tells whether the page drew anything.
        var titleRows = (int)(photograph.Height * TitleHeight / CanvasSpace.ReferenceHeight);
        // The title's height is scaled from canvas units to rows: a picture twice the reference
        // height skips 192 rows.
        if (photograph.Rows(titleRows, photograph.Height - titleRows).IsBlank)
            report.Fail($"The page '{page.Name}' is blank below its title.");
        foreach (var finding in page.Findings(photograph, node => PixelsOf(host, photograph, node)))
            report.Fail($"The page '{page.Name}': {finding}");
        return photograph;
    }

    // The window's points, which the host maps the canvas to, stretched to the picture's pixels.
    private static (int Left, int Top, int Width, int Height) PixelsOf(DesktopHost host, Photograph photograph, Node node)
    {
        // The canvas has its origin in the middle with y up, so this point is its bottom edge, and
        // its window y is the canvas height in points. A picture 2160 pixels high over 1080 points
        // gives a scale of 2.
        var scale = photograph.Height / host.WindowPointOf(new(0, -GameWindow.CanvasSize.Y / 2)).Y;
        var rect = node.CanvasRect;
        var (corner, far) = (host.WindowPointOf(new(rect.Left, rect.Top)) * scale, host.WindowPointOf(new(rect.Right, rect.Bottom)) * scale);
        // Taking the smaller coordinate and the absolute difference makes the result independent
        // of which corner comes first, as y changes direction between canvas and window. Corners
        // at 300.4 and 100.2 give left 100 and width 200.
        var (left, top) = ((int)MathF.Round(MathF.Min(corner.X, far.X)), (int)MathF.Round(MathF.Min(corner.Y, far.Y)));
        return (left, top, (int)MathF.Round(MathF.Abs(far.X - corner.X)), (int)MathF.Round(MathF.Abs(far.Y - corner.Y)));
    }
}
