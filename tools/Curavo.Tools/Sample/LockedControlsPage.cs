using Curavo.Engine;
using Curavo.Engine.Sdl;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Widgets;

namespace Curavo.Tools.Sample;

/// <summary>
/// Each kind of button the kit makes, live above and disabled below, as the battle's speed and pause or a locked GO
/// show them. The picture is measured: a disabled control must read as off at a glance, its lettering barely standing
/// out from its face where the live one's stands out plainly.
/// </summary>
public sealed class LockedControlsPage : ISamplePage
{
    /// <summary>Lettering that stands out from its face by no more than this reads as switched off.</summary>
    public const double OffContrast = 3.2;

    private readonly List<(string Name, GenericButton Live, GenericButton Off)> pairs = [];

    public string Name => "locked-controls";

    public void Build(Node page)
    {
        pairs.Clear();
        var (live, off) = (Row("Live"), Row("Off"));
        foreach (var (name, make) in Pieces())
        {
            live.AddChild(make(out var liveButton));
            off.AddChild(make(out var offButton));
            pairs.Add((name, liveButton, offButton));
        }

        page.AddChild(Kit.Screen(
            "LockedControls",
            Kit.Backdrop(),
            Kit.Panel("Controls", live, off).AsColumn(Space.Large).Padded(Space.Large, Space.Large).Place(32, 32, 1600, 420)));
        foreach (var (_, _, disabled) in pairs)
            disabled.SetEnabled(false);
    }

    /// <summary>What the picture shows against the rule, one sentence for each control that breaks it.</summary>
    public IEnumerable<string> Findings(Photograph photograph, Func<Node, (int Left, int Top, int Width, int Height)> pixelsOf)
    {
        foreach (var (name, live, off) in pairs)
        {
            var (liveContrast, offContrast) = (Measure(photograph, live, pixelsOf), Measure(photograph, off, pixelsOf));
            if (offContrast > OffContrast || offContrast >= liveContrast)
            {
                yield return $"The disabled {name} button reads as live: its lettering stands out {offContrast:0.0}:1 from its face"
                    + $" (live {liveContrast:0.0}:1; off must be at most {OffContrast}:1 and below live).";
            }
        }
    }

    /// <summary>
    /// How far the lettering stands out from the face, as a ratio of light: the face is the commonest colour inside the
    /// key's lip, the lettering the brightest or darkest few pixels of its label against it, or of the whole key when it
    /// has only a glyph.
    /// </summary>
    private static double Measure(Photograph photograph, GenericButton button, Func<Node, (int Left, int Top, int Width, int Height)> pixelsOf)
    {
        var key = pixelsOf(button.Node);
        var face = Lights(photograph, key, Math.Max(3, key.Height / 8)).GroupBy(light => Math.Round(light, 2)).MaxBy(group => group.Count())!.Key;
        var lettering = button.ButtonText is { } label ? Lights(photograph, pixelsOf(label.Node), 0) : Lights(photograph, key, Math.Max(3, key.Height / 8));
        var ratios = lettering.Select(light => (Math.Max(light, face) + 0.05) / (Math.Min(light, face) + 0.05)).Order().ToList();
        return ratios[(int)(ratios.Count * 0.98)];
    }

    private static List<double> Lights(Photograph photograph, (int Left, int Top, int Width, int Height) box, int inset)
    {
        var lights = new List<double>();
        for (var y = box.Top + inset; y < box.Top + box.Height - inset; y++)
        {
            for (var x = box.Left + inset; x < box.Left + box.Width - inset; x++)
                lights.Add(Light(photograph.At(x, y)));
        }

        return lights;
    }

    // Relative luminance, as contrast between colours on a screen is measured.
    private static double Light(Color color)
    {
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));
    }

    private delegate Node Piece(out GenericButton button);

    private static IEnumerable<(string Name, Piece Make)> Pieces() =>
    [
        .. Enum.GetValues<ButtonKind>().Select(kind => ($"{kind}", (Piece)((out GenericButton button) => Kit.Button($"{kind}", "GO", kind, out button)))),
        ("speed", (out GenericButton button) => Kit.Button("Speed", "1x", ButtonKind.Utility, out button, Sprites.Glyph("Fast")).Sized(148, 64)),
        ("pause", (out GenericButton button) => Kit.IconButton("Pause", Sprites.Glyph("Pause"), out button)),
        ("tile", (out GenericButton button) => Kit.TileButton("Shop", Sprites.Emblem("Shop"), "Shop", out button)),
    ];

    private static Node Row(string name) => Kit.Row(name, Space.Medium);
}
