namespace Curavo.Game.Foundation;

/// <summary>The game's canvas sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Default = Canvas.DefaultSortingLayer;
    public const string Loading = "Loading";
    public const string Messages = "Messages";

    /// <summary>In front of ordinary popups, since a tutorial may single out a button of one.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>Popups that must be answered even while a tutorial holds the screen.</summary>
    public const string Over = "Over";

    public const string Tooltips = "Tooltips";

    public static void Install() => Canvas.SortingLayers = [Default, Loading, Messages, Tutorial, Over, Tooltips];
}
