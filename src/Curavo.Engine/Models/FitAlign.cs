namespace Curavo.Engine.Models;

/// <summary>Where a fitted model stands in its view.</summary>
public enum FitAlign
{
    Bottom,
    Center,

    /// <summary>The top of its head, as its head-to-toe box gives it, is at the top of the view.</summary>
    Top,
}
