namespace Curavo.Game.Foundation.Audio;

/// <summary>Whether a clip plays on the one music source or on one of the effect sources.</summary>
public enum ZKSoundType
{
    Sound_Music = 1,
    Sound_Fx = 2,
}
