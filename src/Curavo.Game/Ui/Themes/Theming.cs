namespace Curavo.Game.Ui.Themes;

/// <summary>The short way to skin a piece while building a tree.</summary>
public static class Theming
{
    /// <summary>Tints the node's first image or label with a style, keeping its alpha.</summary>
    public static Node Themed(this Node node, string styleName = nameof(Theme.Generic_Theme), bool inverse = false) =>
        node.With(new ThemeElement { ObjectToColor = node.Require<Graphic>(), ThemeStyleName = styleName, KeepAlpha = true, InverseTheme = inverse });

    /// <summary>Fills a bar in the side's colour; the bar shows it at its next value.</summary>
    public static Node Themed(this Node node, ZKProgressBar bar) => node.With(new ThemeElement
    {
        ObjectToColor = bar,
        ThemeStyleName = nameof(Theme.Generic_Theme),
        OverwriteColorName = nameof(ZKProgressBar.OverwriteColor),
    });
}
