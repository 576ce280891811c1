namespace Curavo.Game.App.Loading;

/// <summary>Marks the hint that a loading screen shows.</summary>
public sealed class LoadingScreenHint : Component
{
    public LoadingScreenHintName LoadingScreenHintName { get; init; }
}
