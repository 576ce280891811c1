namespace Curavo.Game.App.Quality;

/// <summary>What the quality choice knows of the machine. The host fills in what it can find out.</summary>
public sealed record DeviceProfile(
    long SystemMemoryMb,
    string Platform,
    Vector2 NativeResolution,
    float Dpi = 96,
    string GraphicsDeviceName = "",
    string GraphicsApiVersion = "")
{
    public const string Android = "Android";

    public bool IsAndroid => Platform == Android;

    /// <summary>This machine as .NET sees it; the window's size stands for the screen's.</summary>
    public static DeviceProfile OfThisMachine() => new(
        GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024),
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        GameWindow.PixelSize);
}
