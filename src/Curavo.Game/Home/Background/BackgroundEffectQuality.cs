namespace Curavo.Game.Home.Background;

/// <summary>How finely the background's post-effect draws its bloom.</summary>
public enum BackgroundEffectQuality
{
    /// <summary>The bloom from a copy half the size of the fast one's.</summary>
    Fastest,

    Fast,
}
