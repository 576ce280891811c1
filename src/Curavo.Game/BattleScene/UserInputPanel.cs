namespace Curavo.Game.BattleScene;

/// <summary>The ability target picker.</summary>
public sealed partial class UserInputPanel : Component
{
}
