namespace Curavo.Game.Foundation.Audio;

/// <summary>Plays an effect when its node is created.</summary>
public sealed class ZKPlaySound : Component
{
    public string SoundName { get; init; } = "";

    /// <summary>Played in place of the named effect.</summary>
    public Sound? Sound { get; init; }

    protected override void OnCreate()
    {
        if (Sound is null)
        {
            SoundManager.Play(SoundName);
        }
        else
        {
            SoundManager.Instance?.PlaySoundFx(Sound);
        }
    }
}
