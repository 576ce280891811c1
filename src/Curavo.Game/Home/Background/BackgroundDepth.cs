namespace Curavo.Game.Home.Background;

/// <summary>How far behind the interface a part of the home scene's background stands; the interface stands at 0.</summary>
public sealed class BackgroundDepth : Component
{
    public float Depth { get; init; }

    /// <summary>The depth of the node or of the nearest node above it that has one; 0, the interface, for none.</summary>
    public static float Of(Node? node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<BackgroundDepth>() is { } depth)
                return depth.Depth;
        }

        return 0;
    }
}
