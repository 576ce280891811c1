namespace Curavo.Game.Foundation.Audio;

/// <summary>Describes a sound for a view to play.</summary>
public sealed record ZKSoundInfo(string SoundName, float Volume = 1, float Delay = 0, bool MustPlay = false);
