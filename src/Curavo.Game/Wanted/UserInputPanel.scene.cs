/*
 * Create returns null, and CreateUserInputPanel has no effect, preview or not.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class UserInputPanel
{
    public static UserInputPanel Create() => default!;

    public void CreateUserInputPanel(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute, bool isPreview) { }
}
