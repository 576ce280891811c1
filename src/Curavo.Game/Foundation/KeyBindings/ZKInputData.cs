namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>The default bindings and the player's own.</summary>
public sealed class ZKInputData
{
    public List<ZKInput> DefaultKeyInput { get; set; } = [];

    public List<ZKInput> UserKeyInput { get; set; } = [];
}
