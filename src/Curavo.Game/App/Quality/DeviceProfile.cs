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
        ThisPlatform(),
        GameWindow.PixelSize);

    /// <summary>The name of the system the game runs on, as reports give it.</summary>
    public static string ThisPlatform() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
}
