namespace Curavo.Engine.Ui;

/// <summary>How an image makes its sprite suit its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Fills the rectangle. The sprite's borders, if it has any, keep their width.</summary>
    Stretch,

    /// <summary>Keeps its shape, as large as fits inside.</summary>
    Fit,

    /// <summary>Keeps its shape and fills the rectangle; what sticks out is cut off.</summary>
    Cover,

    /// <summary>Repeats at its natural size from the bottom left.</summary>
    Tile,
}
