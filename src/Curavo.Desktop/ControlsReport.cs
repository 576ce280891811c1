using System.Globalization;
using System.Text;
using Curavo.Engine.Sdl;
using Curavo.Engine.Testing;
using Curavo.Game.App.Loading;
using Curavo.Game.Home;

namespace Curavo.Desktop;

/// <summary>
/// An opt-in diagnostic for scripts that play the game with real input: when <see cref="Variable"/> names a file, the
/// game keeps in it the screen shown, the battle's day, whether the window is minimised, and where each control that
/// a click reaches now lies in the window, in points from its top left corner. It is written anew when it changes.
/// </summary>
internal sealed class ControlsReport(DesktopHost host, string file)
{
    public const string Variable = "CURAVO_CONTROLS_FILE";

    // Often enough for a script that waits on it, and seldom enough that the hit tests cost nothing a player sees.
    private const double Every = 0.2;

    private double due;
    private string written = "";

    public static void StartIfAsked(DesktopHost host)
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file)
            host.FrameEnded = new ControlsReport(host, Path.GetFullPath(file)).Write;
    }

    private void Write()
    {
        if (Time.UnscaledNow < due)
            return;

        due = Time.UnscaledNow + Every;
        var text = Describe();
        if (text == written)
            return;

        var temporary = file + ".new";
        File.WriteAllText(temporary, text);
        File.Move(temporary, file, overwrite: true);
        written = text;
    }

    private string Describe()
    {
        var lines = new StringBuilder();
        var scene = CuravoSceneManager.Instance?.CurrentScene?.SceneName ?? "none";
        var screen = scene == CuravoSceneManager.HomeSceneName ? HomescreenManager.Instance?.CurrentScreen.ToString() : null;
        lines.Append(CultureInfo.InvariantCulture, $"screen {scene}{(screen is null ? "" : "/" + screen)}\n");
        lines.Append(CultureInfo.InvariantCulture, $"loading {LoadingScreen.Instance is { LoadingIsActive: true }}\n");
        lines.Append(CultureInfo.InvariantCulture, $"minimised {GameWindow.IsMinimised}\n");
        if (StageManager.Instance()?.Stage is { } stage)
            lines.Append(CultureInfo.InvariantCulture, $"day {stage.TimeInDays}\n");
        foreach (var node in TestPlayer.ClickablesNow())
        {
            var rect = node.CanvasRect;
            var (corner, far) = (host.WindowPointOf(new(rect.Left, rect.Top)), host.WindowPointOf(new(rect.Right, rect.Bottom)));
            lines.Append(CultureInfo.InvariantCulture, $"control {node.Path} {corner.X:0} {corner.Y:0} {far.X - corner.X:0} {far.Y - corner.Y:0}\n");
        }

        return lines.ToString();
    }
}
