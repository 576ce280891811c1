namespace Curavo.Game.BattleScene;

// Plays that no click of the player starts: a target chosen at random, and the developers' ability plays.
public sealed partial class VazavuvStageManager
{
    // On battle time, so that a paused battle does not end the turn behind the pause.
    private const float NoTargetDelay = 0.5f;

    /// <summary>
    /// Picks a disease that a hit may aim at: in the zoomed system when its bar is enabled, else in a random enabled
    /// system, else anywhere in an enabled system. With nothing to aim at, the current doctor's turn ends soon after.
    /// </summary>
    public void SelectRandomDisease()
    {
        if (Scene is not { } scene)
        {
            return;
        }

        var systems = scene.EnabledSystems;
        if (systems.Count > 0)
        {
            var system = systems.Contains(scene.ZoomedSystem) ? scene.ZoomedSystem : systems[ZKRandom.Source.Next(systems.Count)];
            var candidates = scene.HittableNodesIn(system);
            if (candidates.Count == 0)
            {
                candidates = scene.HittableNodesAiming(systems);
            }

            if (candidates.Count > 0)
            {
                var node = candidates[ZKRandom.Source.Next(candidates.Count)];
                LastUserSelectedDisease = node;
                scene.SelectDisease(node);
                return;
            }
        }

        Later(NoTargetDelay, () => Scene?.EndAbilityTurn(Scene.CurrentSquadMember));
    }

    /// <summary>Plays any doctor's ability, at the level given, as a play of the character's own doctor.</summary>
    public void PlayDevAbility(CharacterUI character, string doctorId, string abilityId, int useLevel)
    {
        if (Stage is not { } stage || Scene?.GetDoctorById(doctorId)?.Abilities.Find(ability => ability.AbilityId == abilityId) is not { } ability
            || MemberOf(stage, character.StackInfo) is not { } member)
        {
            return;
        }

        PlayAbility(member, ability.CreateStageAbility(SideOf(stage, character.StackInfo), member, useLevel));
    }
}
