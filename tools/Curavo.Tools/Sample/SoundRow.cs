/*
 * Rewrites a row's labels and progress bar from its sound player on each frame, so the row stays
 * right whether the button, the page or the end of the sound changed the player.
 */
using Curavo.Engine;
using Curavo.Engine.Audio;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Tools.Sample;

/// <summary>Shows what one sound player is doing: its settings, state and position.</summary>
public sealed class SoundRow : Component
{
    public required SoundPlayer Player { get; init; }

    public required Label Settings { get; init; }

    public required Label State { get; init; }

    public required Label Clock { get; init; }

    public required Image Bar { get; init; }

    public required Label Toggle { get; init; }

    protected override void OnFrame()
    {
        // A missing sound counts as 0 seconds long, which also keeps the bar below from dividing
        // by zero. At 3 of 12 seconds the bar fills to 0.25.
        var length = Player.Sound?.Length ?? 0;
        Settings.Text = Player.Sound is null
            ? "No such file, so it plays in silence"
            : $"{(Player.Loop ? "Looped" : "Once")}, volume {Player.Volume:0.##}, pitch {Player.Pitch:0.##}";
        State.Text = Player.IsPlaying ? "Playing" : Player.IsPaused ? "Paused" : "Stopped";
        Toggle.Text = Player.IsPlaying ? "Pause" : "Play";
        Clock.Text = $"{Player.Position:0.0} of {length:0.0} s";
        Bar.Fill = length > 0 ? Player.Position / length : 0;
    }
}
