/*
 * Runs a FlashingLight on a stepped clock for ninety seconds and records the time, state and lamp
 * level at each flash. The sounds have no real files: SoundManager reports their names through
 * SoundMissing, and that list is compared with the recorded states.
 */
using Curavo.Engine.Models;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class FlashingLightTests : IDisposable
{
    private const float OnLevel = 1;
    private const float OffLevel = 0.2f;

    private readonly SteppedHost host = new();
    private readonly List<string> sounds = [];

    public FlashingLightTests()
    {
        Scenes.Active.Add(new Node("Sounds").With(new SoundManager()));
        // SoundMissing is a static event, so Dispose has to remove this handler or the list would
        // go on collecting names from later tests.
        SoundManager.SoundMissing += sounds.Add;
    }

    public void Dispose()
    {
        SoundManager.SoundMissing -= sounds.Add;
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_three_to_six_seconds_a_flicker_ends_on_the_level_and_sound_of_its_new_state(bool alwaysOn)
    {
        var lamp = new Light { Intensity = OnLevel };
        var flashing = new FlashingLight
        {
            Lights = [new FlashingLightElement { Light = lamp, EndIntensity = OffLevel }],
            SoundOn = "Test/On",
            SoundOff = "Test/Off",
            AlwaysOn = alwaysOn,
        };
        var flashes = new List<(double At, bool WasOn, float Level)>();
        flashing.OnLightFlash += () => flashes.Add((Time.UnscaledNow, flashing.LightOn, lamp.Intensity));
        Scenes.Active.Add(new Node("Lamp").With(lamp).With(flashing));

        host.Run(90);

        // Ninety seconds hold 15 gaps of six seconds or 30 of three, and there is one more flash
        // than gaps, hence 16 to 31.
        Assert.InRange(flashes.Count, 16, 31);
        // The margins around 3 and 6 allow for flashes landing on whole frames.
        Assert.All(flashes.Zip(flashes.Skip(1)), pair => Assert.InRange(pair.Second.At - pair.First.At, 2.99, 6.05));
        Assert.All(flashes.Skip(2), flash => Assert.Equal(flash.WasOn ? OnLevel : OffLevel, flash.Level, 0.001f));
        // The first two flashes are left out, so the sound at index 0 belongs to the flash at
        // index 2, and so on in order.
        Assert.Equal(flashes.Skip(2).Select(flash => flash.WasOn ? "Test/On" : "Test/Off"), sounds.Take(flashes.Count - 2));
        Assert.Equal(alwaysOn, flashes.All(flash => flash.WasOn));
    }
}
