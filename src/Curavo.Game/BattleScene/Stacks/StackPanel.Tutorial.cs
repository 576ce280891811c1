namespace Curavo.Game.BattleScene.Stacks;

// The player's doctors that the battle's lessons point at exist only once their cards are dealt.
public sealed partial class StackPanel
{
    // Only these: the home screens know other doctors by the same names.
    private static readonly string[] TaughtDoctors = ["EggheadGregg"];

    private void BindForTutorials(StackUIBase token, string containerId)
    {
        if (containerId != VazavuvStageManager.CONTAINER_ID_USER || token.StackInfo?.CardId is not { } id || !TaughtDoctors.Contains(id))
        {
            return;
        }

        token.Node.AsTutorialObject(id);

        // The selected doctor's first button shows this doctor's first ability once the card has been clicked.
        if (GetCharacterSelectedPanel(containerId)?.AllAbilities.FirstOrDefault() is { } ability)
        {
            // From its right, where the second button stays empty: from above, the arrow lay over the ability's name.
            ability.Node.AsTutorialObject(id + "_Ability", ZKTooltipPosition.RightMiddle);
        }
    }
}
