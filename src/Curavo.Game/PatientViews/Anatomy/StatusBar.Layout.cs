namespace Curavo.Game.PatientViews.Anatomy;

// A tinted capsule: the condition's icon, its name, and its completion under the name.
public sealed partial class StatusBar
{
    /// <summary>An unbound strip on a new node.</summary>
    public static StatusBar Create()
    {
        var node = Kit.Stack(
            "StatusBar",
            Kit.Card("Back", Palette.Steel, out var back, 32).Stretched(),
            Kit.Row(
                "Content",
                Space.Small,
                Kit.Icon("Icon", null, 48, out var icon),
                Kit.Column(
                    "Text",
                    Space.Tiny,
                    Kit.Label("Name", TextStyle.Strong.In(Palette.Ink), out var text),
                    Kit.Bar("ProgressBar", Palette.Ink, out var bar).Sized(220, 14))).Stretched(Space.Small, 0, Space.Small, 0));
        return node.Sized(320, 64).Add(new StatusBar { Text = text, Icon = icon, Back = back, ProgressBar = bar });
    }
}
