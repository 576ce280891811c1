/*
 * Builds the tour command and plays the game for it in a real window against a server started in
 * the same process. Create turns the command line into a call to Run, which prepares the output
 * folder and hands Play a guide factory and a home walk, so Play itself knows neither the folder
 * nor the side. Play sets up the temporary data folder, window, frame host, server and game in
 * that order and takes them down in reverse. One Report collects figures and failures throughout,
 * and its Finish gives the verb's exit code.
 */
using System.CommandLine;
using Curavo.Engine;
using Curavo.Engine.Sdl;
using Curavo.Game.App;
using Curavo.Game.App.SceneFlow;
using Curavo.Server;
using Curavo.Server.Bots;

namespace Curavo.Tools.Tour;

/// <summary>The <c>tour</c> verb: plays from a new account in a real window and photographs each screen and key moment.</summary>
public static class TourVerb
{
    // The window still shows the walk as it goes, at a few frames a second.
    private const int DrawEvery = 8;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Write the pictures here.", Required = true };
        var size = WindowSizeOption.Create();
        var level = new Option<int?>("--level") { Description = "Play an account of this commander level, past the tutorials, instead of a new one." };
        var lessons = new Option<bool>("--lessons") { Description = "Play the home lessons from the third battle on, the account winning the missions between them as the road does." };
        var language = new Option<string?>("--lang") { Description = "Play in this language, as if chosen in the settings: de, ru, zh..." };
        language.Validators.Add(result =>
        {
            // Without --lang the value is null, the pattern does not match and the option passes.
            // "DE", "deu" and "d1" are refused here; a well-formed code that the game has no texts
            // for gets through and is only caught by TourLanguage.Check after the start.
            if (result.GetValueOrDefault<string?>() is { } code && (code.Length != 2 || !code.All(char.IsAsciiLetterLower)))
                result.AddError("A language is named by its two-letter code in small letters, such as de.");
        });
        var killSide = new Option<bool>("--kill-side")
        {
            Description = "Walk the home screens on the Kill side: the side switch comes before the walks.",
        };
        var listOnly = new Option<bool>("--list-layout-findings")
        {
            Description = "List what the layout check finds in layout.txt without failing the stops that show it.",
        };
        var command = new Command("tour", "Play from a new account with the real renderer; one PNG per screen and key moment.")
        {
            folder, size, level, lessons, language, killSide, listOnly,
        };
        command.SetAction(parsed => Run(
            parsed.GetValue(folder)!,
            parsed.GetValue(size),
            parsed.GetValue(level),
            parsed.GetValue(lessons),
            parsed.GetValue(language),
            parsed.GetValue(killSide),
            parsed.GetValue(listOnly)));
        return command;
    }

    private static int Run(
        string folder, (int Width, int Height) size, int? level, bool lessons, string? language, bool killSide, bool listOnly)
    {
        // Emptying layout.txt keeps findings of an earlier run into the same folder from mixing
        // with this one's. Pictures already there are not removed.
        var report = new Report();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "layout.txt"), "");
        Play(
            report,
            size,
            level,
            lessons,
            (window, frames) => new TourGuide(window, frames, folder, report) { LayoutFindingsFail = !listOnly },
            guide => HomeStops.Walk(guide, killSide),
            language);
        return report.Finish();
    }

    /// <summary>
    /// Plays a new account, or a veteran of the given level, in a real window on the game's own server, from the
    /// splash to its first scene and on through it; a home scene past its lessons is walked by <paramref name="home"/>.
    /// With a <paramref name="language"/>, the player has chosen it in the settings before the start.
    /// </summary>
    public static void Play(
        Report report,
        (int Width, int Height) size,
        int? level,
        bool lessons,
        Func<DesktopHost, WindowPlayHost, TourGuide> guideFor,
        Action<TourGuide> home,
        string? language = null)
    {
        // Server and game both keep their data under this new folder, so each run begins without a
        // profile. It is made before the try so that the finally block always has a path to
        // delete.
        var data = Directory.CreateTempSubdirectory("curavo-tour").FullName;
        try
        {
            using var window = new DesktopHost(new WindowOptions(CuravoApp.GameName, size.Width, size.Height)
            {
                FixedSize = true,
                PlaysSound = false,
            });
            using var frames = new WindowPlayHost(window) { DrawEvery = DrawEvery };
            // The server's time comes from the frame host and moves only when a frame is stepped,
            // 1/30 of a second each, so 30 frames are one second to the server however long they
            // take to draw.
            var options = ServerOptions.Local(Path.Combine(data, "Server")) with { Clock = frames.Clock };
            // A level decides how the account is prepared even when lessons is set as well;
            // lessons still chooses the walk further down. With neither, the options stay as they
            // are and the account is new.
            if (level is { } commander)
                options = options with
                {
                    PrepareAccount = (record, campaign, tables) =>
                    {
                        Veteran.Advance(record, campaign, commander, tables);

                        // The last level still to be announced, so that its panel is photographed on the way in.
                        record.LastPlayerLevelClaimed = commander - 1;
                    },
                };
            else if (lessons)
                options = options with { PrepareAccount = Newcomer.PastThirdBattle };

            var server = GameServer.StartAsync(options).GetAwaiter().GetResult();
            try
            {
                var guide = guideFor(window, frames);
                guide.Server = server;
                if (language is not null)
                    TourLanguage.Choose(data, language);

                // The language has to be saved by now, because the game reads its profile while
                // starting. The server must be running too, since its address is passed in.
                var app = CuravoApp.Start(server.Address, data);
                var scene = StartupStops.Walk(guide, app);
                report.Add("first scene", scene ?? "none");
                if (language is not null)
                    TourLanguage.Check(report, language);

                // Only the home scene has a choice of walks; any other first scene goes to the
                // battle stops, whatever the level or lessons.
                if (scene == CuravoSceneManager.HomeSceneName && lessons)
                    LessonStops.Walk(guide);
                else if (scene == CuravoSceneManager.HomeSceneName)
                    home(guide);
                else
                    BattleStops.Walk(guide);
                report.Add("pictures", guide.Pictures);
                report.Add("failed stops", guide.FailedStops);
                report.Add("unfitted labels", guide.Unfitted);
                guide.ListDisagreements();
                report.Add("layout findings", guide.LayoutFindings);
                if (guide.Values.Disagreements().Count > 0 && guide.LayoutFindingsFail)
                    report.Fail($"Values read differently on two screens:\n{string.Join('\n', guide.Values.Disagreements())}");
                report.Add("renderer", window.Device.Name);
                report.Add("graphics errors", window.GraphicsErrors);
                if (window.GraphicsErrors > 0)
                    report.Fail("The renderer reported errors.");
            }
            finally
            {
                // Runs even when a stop throws, while the window is still open: the using
                // declarations release frames and window only after this block.
                GameLoop.Reset();
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
        }
        catch (DisplayUnavailableException failure)
        {
            // Without a display the run ends as a failed report. Other exceptions pass on to the
            // caller once the cleanup is done.
            report.Fail(failure.Message);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
