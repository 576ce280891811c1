namespace Curavo.Engine.Animation;

/// <summary>Which local value of a node a track drives.</summary>
public enum TrackKind
{
    Position,
    Rotation,
    Scale,
}
