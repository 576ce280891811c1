/*
 * Both events ignore their handlers through empty accessors, and HideUserInputPanel raises
 * neither.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class UserInputPanel
{
    public event Action? OnUserInput { add { } remove { } }

    public event Action? OnUserCancel { add { } remove { } }

    public void HideUserInputPanel() { }
}
