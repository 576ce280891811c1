/*
 * Plays an assist action as one queue of hits shared by the helping doctors. Execute resets the
 * queue, then passes each helper's results to the inherited HitAllDiseases, and completion is
 * scheduled from the final waitTime. ShowHitDisease stages a single hit: portrait, shout and sound
 * first, then the inherited hit display. Missing panels, anchors or portraits only drop their own
 * visuals; the hit still plays.
 */
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>
/// Shows doctors helping out: each one's portrait slides into its side's selected-doctor panel with a shout, and its
/// hits fly from there to the diseases, one after another.
/// </summary>
public sealed class AssistEffect : HitDiseaseEffect
{
    public override void Execute(StageAbilityAction action)
    {
        // Set here because the base Execute is not called; Caster throws while this is unset.
        stageAbilityAction = action;
        waitTime = 0;
        if (action is Assist assist)
        {
            foreach (var result in assist.AssistResult)
            {
                var user = IsUsers(result.Member);
                if (SelectedPanel(user)?.PowerUpAnchorPoint is { } anchor)
                {
                    Trails?.ResetTrail(result.Member, anchor.Position, user ? AbilityZone.DoctorBottomLeft : AbilityZone.DoctorBottomRight);
                }

                // All helpers share one schedule, so their hits follow one another.
                HitAllDiseases(action, result.HitDiseaseResult, result.Member);
            }
        }

        // An action that is not an Assist reaches this with waitTime 0 and just completes.
        AbilityCompleted(waitTime);
    }

    public override void ShowHitDisease(HitDiseaseResult diseaseResult, SquadMember member, float timeForTrail)
    {
        var user = IsUsers(member);
        var panel = SelectedPanel(user);
        var character = CharacterOf(member, user)?.StackInfo;
        if (panel is not null && character is not null)
        {
            panel.ShowCharacter(character);
        }

        if (panel?.PowerUpAnchorPoint is { } anchor)
        {
            InfoTexts?.ShowInfoText(anchor.Position, Texts.Get("Stage.InfoText.Assist"), 2.25f, 1.5f, InfoPanelType.Normal, StageMode.Kill, true);
        }

        Sound("BoosterPanel_RemoveBooster");
        After(0.5f, () => base.ShowHitDisease(diseaseResult, member, timeForTrail));
        if (panel is not null && character is not null)
        {
            // Counted from the shout, not the delayed hit: with a timeForTrail of 0.6, the hit
            // starts at 0.5 s and the portrait hides at 2.1 s.
            After(timeForTrail + 1.5f, () => panel.HideCharacter(character));
        }
    }

    /// <summary>
    /// Matches doctor and side's container first, then the displayed card holding that same info;
    /// null if either is missing.
    /// </summary>
    private static CharacterUI? CharacterOf(SquadMember member, bool user)
    {
        var container = ContainerOf(user);
        var info = Cards?.AllCards.Find(card => card.CardObject == member.Doctor && card.CardContainerId == container);
        return info is null ? null : Cards?.CurrentCards.OfType<CharacterUI>().FirstOrDefault(card => card.StackInfo == info);
    }
}
