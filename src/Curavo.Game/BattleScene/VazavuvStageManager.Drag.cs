namespace Curavo.Game.BattleScene;

// A doctor token dragged onto the patient's body plays its first ability there.
public sealed partial class VazavuvStageManager
{
    private const string BodyDropZone = "Body";
    private const string DroppedAbility = "Ability1";

    /// <summary>Picking up a doctor selects it, unless it already is.</summary>
    public void CardStartDrag(StackUIBase token, StackDropZone? dropZone)
    {
        if (token.State != CardState.Selected)
        {
            SetVazavuVelected(token.StackInfo?.CardObject as Doctor);
        }
    }

    public void CardEndDrag(StackUIBase token, StackDropZone? dropZone) => Scene?.CloseVitamap(deselectVazavuv: true);

    public void CardOverDropZone(StackUIBase token, StackDropZone? dropZone)
    {
        if (dropZone?.CardDropName == BodyDropZone)
        {
            Scene?.OutlineBody(true);
        }
    }

    public void CardExitDropZone(StackUIBase token, StackDropZone? dropZone)
    {
        if (dropZone?.CardDropName == BodyDropZone)
        {
            Scene?.OutlineBody(false);
        }
    }

    /// <summary>The token goes back to its place and its doctor plays its first ability.</summary>
    public void CardDropped(StackUIBase token, StackDropZone? dropZone)
    {
        CardsPanel?.PlaceStack(token, 0.5f);
        Doctor = token.StackInfo?.CardObject as Doctor;
        if (Stage is not { } stage || MemberOf(stage, token.StackInfo) is not { } member)
        {
            return;
        }

        if (member.CurrentAbilities.Find(ability => ability.DoctorAbility.AbilityId == DroppedAbility) is { } stageAbility)
        {
            PlayAbility(member, stageAbility);
        }
    }
}
