/*
 * Create returns null, and the calls for energy, category, abilities and card state have no
 * effect. Init keeps none of the energy limits or the cooldown it is given.
 */
namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackPanel
{
    public static StackPanel Create() => default!;

    public void Init(float energyFillTime, int maxEnergy, int startEnergy, float discardCooldown) { }

    public void UpdateEnergy(string containerId, float value) { }

    public void UpdateCategory(string category) { }

    public void PlayAbility(string containerId, string abilityId, Doctor doctor) { }

    public void SetStackState(StackInfo card, CardState state, float speed) { }
}
