namespace Curavo.Engine.Sdl;

/// <summary>How the window is opened. The size is in the desktop's points, which may be several pixels each.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720)
{
    /// <summary>For tools: the size is in pixels and cannot change, and frames do not wait for the display.</summary>
    public bool FixedSize { get; init; }

    /// <summary>A PNG file for the title bar and the task bar.</summary>
    public string? IconFile { get; init; }

    public bool PlaysSound { get; init; } = true;

    /// <summary>
    /// A diagnostic: every fifteenth frame drawn in parts over the frames before is drawn again whole, and the first
    /// difference is logged as an error.
    /// </summary>
    public bool ChecksFrames { get; init; }

    /// <summary>Where the two pictures of the first difference that <see cref="ChecksFrames"/> finds are saved; or nowhere.</summary>
    public string? CheckedFramesFolder { get; init; }
}
