namespace Curavo.Engine.Testing;

/// <summary>What a <see cref="TestPlayer"/> needs of whatever runs the frames: a stepped clock or a real window.</summary>
public interface IPlayHost
{
    void Step(int frames = 1);

    /// <summary>Steps as many frames as cover some seconds of the game's unscaled time.</summary>
    void Run(float seconds);

    /// <summary>Fails with the errors logged so far, if any.</summary>
    void ThrowIfErrors();
}
