namespace Curavo.Game.App.Loading;

/// <summary>One gameplay hint of the loading screen; it writes its own text when made.</summary>
public sealed class LoadingScreenHint : Component
{
    public LoadingScreenHintName LoadingScreenHintName { get; init; }

    public required Label TextHint { get; init; }

    protected override void OnCreate() => TextHint.Text = ResourceManager.GetValue("LoadingScreen." + LoadingScreenHintName);
}
