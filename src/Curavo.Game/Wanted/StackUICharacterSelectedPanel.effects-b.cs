/*
 * ShowCharacter and HideCharacter change nothing, so they need not be paired.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterSelectedPanel
{
    public void ShowCharacter(CharacterUI character)
    {
    }

    public void HideCharacter(CharacterUI character)
    {
    }
}
