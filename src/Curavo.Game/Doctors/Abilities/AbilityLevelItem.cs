namespace Curavo.Game.Doctors.Abilities;

/// <summary>One level of an ability on the ability screen: its text, whether it is learned, and whether it can be bought now.</summary>
public sealed class AbilityLevelItem : Component
{
    public required Label Level { get; init; }

    public required Label Description { get; init; }

    public required GenericButton Button { get; init; }

    public required Node Selected { get; init; }

    public required Node Locked { get; init; }

    public required Node Unlocked { get; init; }

    public required Node Notification { get; init; }

    public AbilityDataLevel? AbilityData { get; private set; }

    /// <summary>The wallet holds the level's material; gold aside.</summary>
    public bool enoughConsumable { get; private set; } = true;

    public bool canUpgrade { get; private set; } = true;

    public ConsumableCostItem? NotGoldConsumable { get; private set; }

    public ConsumableCostItem? GoldConsumable { get; private set; }

    public int LevelGate { get; private set; }

    public void SetAbility(AbilityDataLevel level, UserStageOptions options)
    {
        AbilityData = level;
        canUpgrade = enoughConsumable = true;
        LevelGate = level.AbilityDataCost?.DoctorLevelRequired ?? 0;
        var ability = options.CurrentDoctorAbility!;
        var doctor = options.CurrentDoctor!;
        Level.Text = Texts.Get("Homescreen.Meta.AbilityLevel", level.Level);
        Description.Text = ability.GetUpgradeText(level.Level);
        Unlocked.Active = ability.CurrentLevel >= level.Level && doctor.CurrentLevel > 0;
        Locked.Active = !Unlocked.Active;
        var lines = level.Cost?.ConsumableCostItems ?? [];
        NotGoldConsumable = lines.FirstOrDefault(line => !IsGold(line));
        GoldConsumable = lines.FirstOrDefault(IsGold);
        var wallet = GameData.Current.MetaDataState.Consumables;
        foreach (var line in lines.Where(line => wallet.CheckBalance(line.Consumable, line.Ammount) < 0))
        {
            enoughConsumable &= IsGold(line);
            canUpgrade = false;
        }

        // The first level comes with the doctor, never from this screen.
        canUpgrade &= level.Level != 1;
        if (level.Level != ability.CurrentLevel + 1 || doctor.CurrentLevel < LevelGate || doctor.GearTier < (level.AbilityDataCost?.GearTierRequired ?? 0))
        {
            canUpgrade = false;
            Notification.Active = false;
        }
        else
        {
            Notification.Active = canUpgrade;
            Locked.Active &= !canUpgrade;
        }
    }

    /// <summary>A selected row cannot be pressed again; it keeps its look, and its ring says it is the one shown.</summary>
    public void SetSelected(bool flag)
    {
        Button.SetEnable(!flag, 0, applyStyle: false);
        Selected.Active = flag;
    }

    private static bool IsGold(ConsumableCostItem line) => line.Consumable?.Name == MetaStateSettings.GoldId;
}
