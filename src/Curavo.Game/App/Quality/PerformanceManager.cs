namespace Curavo.Game.App.Quality;

/// <summary>
/// Decides how much the machine can draw, and applies a quality level as a render scale and anti-aliasing; it also
/// caps the frame rate for its callers. The window's size and mode are the player's and never change here.
/// </summary>
public sealed class PerformanceManager
{
    public const int LowQuality = 0;
    public const int HighQuality = 2;
    public const long LowRamLimitMb = 3499;

    private const long LowerRamLimitMb = 2499;
    private const long LowestRamLimitMb = 1499;
    private const int FewPixels = 1_050_000;
    private const float DenseScreenDpi = 300;
    private const float ModerateDpi = 325;

    static PerformanceManager() => GameLoop.Resetting += () =>
    {
        Instance = null;
        LowRam = false;
        nativeResolution = Vector2.Zero;
    };

    private PerformanceManager(DeviceProfile device)
    {
        Device = device;
        LowRam = device.SystemMemoryMb <= LowRamLimitMb;
        if (nativeResolution == Vector2.Zero)
        {
            nativeResolution = device.NativeResolution;
        }
    }

    /// <summary>Raised after every <see cref="ChangeQuality"/>.</summary>
    public event Action? OnQualityChanged;

    public static PerformanceManager? Instance { get; private set; }

    /// <summary>The machine has at most 3499 MB; some screens then free what they can.</summary>
    public static bool LowRam { get; private set; }

    /// <summary>The screen's size when the first manager was made; every reduction is taken from it.</summary>
    public static Vector2 nativeResolution { get; private set; }

    public DeviceProfile Device { get; }

    public PerformanceQualityInfo QualityInfo { get; } = new();

    /// <summary>Graphics devices that count as weak, lower-cased.</summary>
    public IReadOnlyList<string> LowGraphicCard { get; } = ["mali-t628", "mali-t830"];

    /// <summary>Samples per pixel of the model passes; 0 is off.</summary>
    public int AntiAliasing { get; private set; }

    /// <summary>The size frames are drawn at before they are stretched to the window.</summary>
    public Vector2 RenderResolution { get; private set; }

    /// <summary>Makes the process's manager; a later call keeps the first.</summary>
    public static PerformanceManager Start(DeviceProfile? device = null) =>
        Instance ??= new PerformanceManager(device ?? DeviceProfile.OfThisMachine());

    /// <summary>Turns waiting for the display off and draws at most this many frames a second.</summary>
    public static void ChangeFps(int fps) => GameWindow.FrameCap = fps;

    /// <summary>Chooses a level from the machine and applies it.</summary>
    public int EvaluateQuality()
    {
        var level = HighQuality;
        var memory = Device.SystemMemoryMb;
        if (memory <= LowRamLimitMb)
        {
            level -= Device.IsAndroid ? 1 : 0;
            level -= memory <= LowerRamLimitMb ? 1 : 0;
            level -= memory <= LowestRamLimitMb ? 1 : 0;
        }

        if (Device.IsAndroid)
        {
            level -= nativeResolution.X * nativeResolution.Y < FewPixels ? 1 : 0;
            var api = Device.GraphicsApiVersion.ToLowerInvariant();
            level -= api.Contains("opengl es 3.1", StringComparison.Ordinal) || api.Contains("opengl es 3.0", StringComparison.Ordinal) ? 1 : 0;
        }

        level = Math.Max(level, LowQuality);
        ChangeQuality(level);
        return level;
    }

    public void ChangeQuality(int quality)
    {
        QualityInfo.QualityLevel = Math.Clamp(quality, LowQuality, HighQuality);
        var weak = LowGraphicCard.Any(Device.GraphicsDeviceName.ToLowerInvariant().Contains);
        var notHigh = quality != HighQuality;
        var reduced = quality == LowQuality
            || (Device.Dpi >= DenseScreenDpi && LowRam && Device.IsAndroid && notHigh)
            || (Device.IsAndroid && weak && notHigh);
        var factor = !reduced ? 1 : Device.Dpi <= ModerateDpi ? 0.75f : 0.5f;
        AntiAliasing = reduced ? 2 : 0;
        RenderResolution = new(
            MathF.Round(nativeResolution.X * factor, MidpointRounding.ToEven),
            MathF.Round(nativeResolution.Y * factor, MidpointRounding.ToEven));
        GameWindow.RenderScale = factor;
        OnQualityChanged?.Invoke();
    }
}
