namespace Curavo.Game.Doctors.Detail;

/// <summary>The ability rows of a doctor. Only the first two abilities are shown, whatever the doctor has.</summary>
public sealed class AbilityPanel : Component
{
    private const int ShownRows = 2;

    /// <summary>At least four rows; from the third on they stay hidden.</summary>
    public required List<DoctorUpgradeScreenAbility> AllAbilities { get; init; }

    public static Node Create(string name, float spacing, out AbilityPanel panel)
    {
        var rows = new List<DoctorUpgradeScreenAbility>();
        var nodes = Enumerable.Range(0, 4).Select(index =>
        {
            var node = DoctorUpgradeScreenAbility.Create("Ability" + index, out var row);
            rows.Add(row);
            return node.Box(0, index * (DoctorUpgradeScreenAbility.Height + spacing), DoctorUpgradeScreenAbility.Width, DoctorUpgradeScreenAbility.Height);
        });
        panel = new AbilityPanel { AllAbilities = rows };
        return Kit.Stack(name, nodes).With(panel);
    }

    public void SetAbilities(Doctor currentDoctor, float speed, bool isForAnimation)
    {
        var delay = 0f;
        foreach (var (index, row) in AllAbilities.Index())
        {
            if (currentDoctor.Abilities.ElementAtOrDefault(index) is not { } ability)
            {
                row.Node.Active = false;
                continue;
            }

            LearnOnDisplay(currentDoctor, ability);
            row.Node.Active = true;
            if (speed != 0)
            {
                Tweens.After(delay, () => row.SetDoctorAbility(currentDoctor, ability, speed, isForAnimation)).For(this);
                delay += speed / 2;
            }
            else
            {
                row.SetDoctorAbility(currentDoctor, ability, 0, isForAnimation);
            }
        }

        AllAbilities.Skip(ShownRows).ToList().ForEach(row => row.Node.Active = false);
    }

    // Shown as learned once within reach; the back office has already learned it by the same test with the upgrade.
    private static void LearnOnDisplay(Doctor doctor, DoctorAbility ability)
    {
        var first = ability.AbilityData.AbilityLevelsData.FirstOrDefault()?.AbilityDataCost;
        if (doctor.CurrentLevel >= 1
            && ability.CurrentLevel == 0
            && doctor.GearTier >= (first?.GearTierRequired ?? 0)
            && doctor.CurrentLevel >= (first?.DoctorLevelRequired ?? 0)
            && doctor.DoctorDataState?.GetAbility(ability.AbilityId) is { } entry)
        {
            entry.LevelId = 1;
        }
    }
}
