/*
 * Checks how PerformanceManager turns a device profile into a quality level, and what a level does
 * to the render scale, the anti-aliasing and the scene. Apart from the frame cap test, the tests
 * start a manager on a made-up DeviceProfile, evaluate or change the quality, and read the result
 * from the manager, GameWindow or the scene's nodes. The last test adds a SwitchOnQualityBloom to
 * the active scene and follows how its steps react to a new level.
 */
using Curavo.Game.App.Quality;

namespace Curavo.Game.Tests.App.Services;

public sealed class QualityTests : IDisposable
{
    private static readonly Vector2 FullHd = new(1920, 1080);

    private readonly SteppedHost host = new();

    /// <summary>
    /// With 8000 MB an Android device still falls to level 1 for a 1280 x 720 screen or for OpenGL
    /// ES 3.1, while an empty version at 3500 MB keeps level 2. At 2000 MB with ES 3.0, Linux gets
    /// 1 even with the small screen, where Android gets 0.
    /// </summary>
    [Theory]
    [InlineData(3000, "Android", 1920, 1080, "OpenGL ES 3.2", 1)]
    [InlineData(2000, "Android", 1920, 1080, "OpenGL ES 3.0", 0)]
    [InlineData(8000, "Android", 1280, 720, "OpenGL ES 3.2", 1)]
    [InlineData(8000, "Android", 1920, 1080, "OpenGL ES 3.1 v2", 1)]
    [InlineData(3500, "Android", 1920, 1080, "", 2)]
    [InlineData(2000, "Linux", 1280, 720, "OpenGL ES 3.0", 1)]
    [InlineData(1400, "Linux", 1920, 1080, "", 0)]
    [InlineData(3499, "Windows", 1920, 1080, "", 2)]
    public void The_level_drops_with_memory_and_on_phones_with_small_screens_and_old_graphics(
        long memory, string platform, float width, float height, string api, int level)
    {
        var manager = PerformanceManager.Start(new DeviceProfile(memory, platform, new Vector2(width, height), GraphicsApiVersion: api));

        Assert.Equal(level, manager.EvaluateQuality());
        // Evaluating also stores the level, so QualityInfo must agree with the returned number.
        Assert.Equal(level, manager.QualityInfo.QualityLevel);
    }

    [Theory]
    [InlineData(3499, true)]
    [InlineData(3500, false)]
    public void At_most_3499_MB_counts_as_low_memory(long memory, bool low)
    {
        // LowRam is static and set by the start, so the manager itself is not needed here.
        PerformanceManager.Start(new DeviceProfile(memory, "Linux", FullHd));

        Assert.Equal(low, PerformanceManager.LowRam);
    }

    /// <summary>
    /// At quality 0 the scale falls with the dot density: 0.75 at 96 dpi, 0.5 at 400. At quality 1
    /// only the Android row with the weak chip is scaled, so 1920 x 1080 is drawn as 1440 x 810.
    /// The same chip on Linux draws in full.
    /// </summary>
    [Theory]
    [InlineData("Linux", 96, "", 0, 0.75f)]
    [InlineData("Linux", 400, "", 0, 0.5f)]
    [InlineData("Linux", 400, "", 1, 1f)]
    [InlineData("Android", 200, "ARM Mali-T830 MP2", 1, 0.75f)]
    [InlineData("Android", 200, "arm mali-t830", 2, 1f)]
    [InlineData("Linux", 200, "Mali-T830", 1, 1f)]
    public void Low_quality_and_weak_phones_draw_fewer_pixels_and_never_touch_the_window(
        string platform, float dpi, string device, int quality, float scale)
    {
        var manager = PerformanceManager.Start(new DeviceProfile(8000, platform, FullHd, dpi, device));
        // The window differs from the profile's screen, so the asserts can tell which of the two
        // the render size is taken from and whether the window was resized.
        GameWindow.PixelSize = new Vector2(1600, 900);

        // The second call shows that the scale is set and not multiplied onto the last one: 0.75
        // applied twice would give 0.5625.
        manager.ChangeQuality(quality);
        manager.ChangeQuality(quality);

        Assert.Equal(scale, GameWindow.RenderScale);
        Assert.Equal(FullHd * scale, manager.RenderResolution);
        Assert.Equal(scale < 1 ? 2 : 0, manager.AntiAliasing);
        Assert.Equal(new Vector2(1600, 900), GameWindow.PixelSize);
    }

    [Fact]
    public void The_frame_rate_is_a_cap_on_the_window()
    {
        PerformanceManager.ChangeFps(40);

        Assert.Equal(40, GameWindow.FrameCap);
    }

    /// <summary>
    /// The signs stand for the nodes Low, Medium and High, with a plus for an active one. At level
    /// 1 High is switched off, Medium is the highest that fits, and Low is skipped.
    /// </summary>
    [Theory]
    [InlineData(2, "+++")]
    [InlineData(1, "++-")]
    [InlineData(0, "+--")]
    public void The_highest_fitting_step_of_a_chain_decides(int level, string expected)
    {
        var manager = PerformanceManager.Start(new DeviceProfile(8000, "Linux", FullHd));
        var steps = new[] { new Node("Low"), new Node("Medium"), new Node("High") };
        var other = new Node("Other").With(new Probe());
        var probe = other.Require<Probe>();
        // Chain A has one node for each required level from 0 to 2. Chain B has one step at level
        // 1, which sets members of the probe by name: a property, a private field and one that
        // does not exist, which must be passed over without stopping the rest. Its last entry
        // switches the probe itself on or off.
        Scenes.Active.Add(new Node("Scene").WithChildren([.. steps, other]).With(new SwitchOnQualityBloom
        {
            AllStep =
            [
                .. steps.Select((node, index) => new SwitchOnQualityStep { StepId = "A", QualityRequiredLevel = index, GameObjects = [node] }),
                new SwitchOnQualityStep
                {
                    StepId = "B",
                    QualityRequiredLevel = 1,
                    Components =
                    [
                        new ComponentQualityInfo { Component = probe, Type = ComponentQualityInfoType.Int, ComponentField = "Count", ComponentFloatValueOnActivate = 2.5f, ComponentFloatValueOnDeactivate = 3.5f },
                        new ComponentQualityInfo { Component = probe, Type = ComponentQualityInfoType.String, ComponentField = "label", ComponentStringValueOnActivate = "sharp", ComponentStringValueOnDeactivate = "soft" },
                        new ComponentQualityInfo { Component = probe, Type = ComponentQualityInfoType.Float, ComponentField = "Missing", ComponentFloatValueOnActivate = 1 },
                        new ComponentQualityInfo { Component = probe, ActivateOnQuality = true },
                    ],
                },
            ],
        }));
        host.Step();
        manager.ChangeQuality(level);

        // A step that the chain skips keeps what it had: here, shown.
        Assert.Equal(expected, string.Concat(steps.Select(node => node.Active ? "+" : "-")));
        // The Int values are rounded with halves going to the even number: 2.5 becomes 2 and 3.5
        // becomes 4.
        Assert.Equal(level >= 1 ? (2, "sharp", true) : (4, "soft", false), (probe.Count, probe.Label, probe.Enabled));
    }

    public void Dispose() => host.Dispose();

    private sealed class Probe : Component
    {
        /// <summary>
        /// No code here assigns it after the start value. The quality step writes it by its name,
        /// so renaming it breaks the test.
        /// </summary>
        private string label = "";

        public int Count { get; set; }

        public string Label => label;
    }
}
