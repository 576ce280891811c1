/*
 * Plays the plague over the cards stacked in each muted side's container, and raises the mute
 * result half a second later. All results start together.
 */
using Curavo.Battle.Abilities.Scripts;
using static Curavo.Game.Effects.EffectTargets;

namespace Curavo.Game.Effects;

/// <summary>Shows a side muted: a plague over each of its doctors' tokens, then the mute lands.</summary>
public sealed class RealtimeSquadEffectUI : AbilityEffectBase
{
    public override void Ready()
    {
        waitTime = 0.5f;
        if (stageAbilityAction is RealtimeMute mute)
        {
            foreach (var result in mute.AllMuteResults)
            {
                ShowMuteEffect(result);
            }
        }

        // Just past the 0.5 seconds at which the mutes land.
        AbilityCompleted(0.6f);
    }

    private void ShowMuteEffect(RealtimeMuteResult result)
    {
        var container = Cards?.GetCardContainerById(ContainerOf(result.PlayerAffected == Player));
        // A side without a container counts as having no cards; its sound and its mute still
        // follow.
        foreach (var card in container?.CurrentStackUI ?? [])
        {
            Animation(AbilityAnimationType.Plague, card.Node, false, 4);
        }

        Sound("Plague");
        After(0.5f, () => ShowMuteEffectReady(result));
    }

    private void ShowMuteEffectReady(RealtimeMuteResult result) => RaiseDamageReady(result);
}
