namespace Curavo.Game.Ui.Painting;

/// <summary>The outlines that marks and nodes come in.</summary>
public enum ShapeKind
{
    Disc,
    Square,

    /// <summary>With a point at the top: the shape of a body system.</summary>
    Hexagon,

    /// <summary>The spiked mark of Kill.</summary>
    Burst,

    /// <summary>The mark of Cure.</summary>
    Cross,
    Diamond,
    Star,
}
