namespace Curavo.Model.Economy;

/// <summary>
/// What the home screens share: the time, number formats, a first squad and the hints that an upgrade is affordable.
/// </summary>
public static class CuravoUtils
{
    private const int LongestFullNumber = 10_000;

    /// <summary>Training up to this level does not wait for the commander's.</summary>
    private const int FreeTrainingLevel = 3;

    /// <summary>Asks the interface to show a popup.</summary>
    public static event Action<Notice>? NoticeRequested;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    public static DateTime GetServerUTCDatetime() => ServerClock.UtcNow;

    /// <summary>
    /// The one writing of a number for the player: with the group separators of the player's language; when truncated
    /// and above 10,000, in thousands, millions or billions.
    /// </summary>
    public static string FormatNumber(int number, bool truncate = false)
    {
        if (number <= LongestFullNumber || !truncate)
        {
            return number.ToString(MetaStateSettings.NumberFormat);
        }

        var (unit, key, decimals) = number switch
        {
            < 1_000_000 => (1_000, "NumberFormat.Thousand", 1),
            < 1_000_000_000 => (1_000_000, "NumberFormat.Million", 2),
            _ => (1_000_000_000, "NumberFormat.Billion", 3),
        };
        // In double precision, where a half goes to the even neighbour: 10,250 reads 10.2 thousand, not 10.3.
        var figure = ((double)number / unit).ToString("N" + (number % unit == 0 ? 0 : decimals));
        return string.Format(ResourceManager.GetValue(key), figure);
    }

    public static string KiloFormat(int number) => number switch
    {
        < 10_000 => $"{number:N0}",
        < 100_000 => $"{number / 1_000.0:0.#}K",
        < 10_000_000 => $"{number / 1_000:N0}K",
        < 100_000_000 => $"{number / 1_000_000.0:0.#}M",
        _ => $"{number / 1_000_000:N0}M",
    };

    /// <summary>"owned/needed", the first in green when it suffices.</summary>
    public static string GetCostItemString(ConsumableCostItem costItem)
    {
        var owned = Player.Consumables.GetConsumableAmount(costItem.Consumable);
        var (held, needed) = (FormatNumber(owned), FormatNumber(costItem.Ammount));
        return owned < costItem.Ammount ? $"{held}/{needed}" : $"<color=#00ff4e>{held}</color>/{needed}";
    }

    /// <summary>Fills a mode's empty squad with the strongest doctors who bear one of the tags it asks for.</summary>
    public static void FirstTimeSquadCreation(IRequireSquad gameMode)
    {
        if (Player.GetSquad(gameMode, SquadState.DefaultSlot).Vazavuv.Count > 0)
        {
            return;
        }

        var wanted = gameMode.TagsRequirement?.Select(requirement => requirement.DoctorTag?.TagName).ToList() ?? [];
        var strongest = Player.GetVazavuvFromState()
            .Where(doctor => doctor.DoctorData.Tags.Any(tag => wanted.Count == 0 || wanted.Contains(tag.TagName)))
            .OrderByDescending(doctor => doctor.PassiveAttributes?.GetPower() ?? 0)
            .Take(SquadState.MaxSize);
        Player.SaveSquad(gameMode, strongest, SquadState.DefaultSlot);
    }

    /// <summary>The level up to which the player may train a doctor now.</summary>
    public static int GetHighestDoctorLevel(CardData card, MetaDataState player) =>
        Math.Min(card.LevelsData.Count, Math.Max(FreeTrainingLevel, player.GetPlayerLevel(card.Tables).LevelId));

    public static bool IsDoctorTrainAvailable(Doctor doctor) => IsDoctorTrainAvailable(doctor, Player);

    /// <summary>Whether the doctor can be raised one level now.</summary>
    public static bool IsDoctorTrainAvailable(Doctor doctor, MetaDataState player)
    {
        var card = doctor.DoctorData;
        return doctor.CurrentLevel < GetHighestDoctorLevel(card, player)
            && player.Consumables.CheckBalances(card.LevelsData[doctor.CurrentLevel].Cost.ConsumableCostItems);
    }

    public static bool IsDoctorAbilityUpgradeAvailable(Doctor doctor, DoctorAbility ability) =>
        IsDoctorAbilityUpgradeAvailable(doctor, ability, Player);

    /// <summary>Whether the ability has a next level whose gear tier, doctor level and cost are all met.</summary>
    public static bool IsDoctorAbilityUpgradeAvailable(Doctor doctor, DoctorAbility ability, MetaDataState player) =>
        ability.AbilityData.AbilityLevelsData.ElementAtOrDefault(ability.CurrentLevel)?.AbilityDataCost is { } next
        && doctor.GearTier >= next.GearTierRequired
        && doctor.CurrentLevel >= next.DoctorLevelRequired
        && player.Consumables.CheckBalances(next.Cost?.ConsumableCostItems ?? []);

    public static void ShowMissingAssetMessage() => NoticeRequested?.Invoke(new Notice(
        "BorderlessPanelSimple",
        ResourceManager.GetValue("Homescreen.GameAssetProblem.Title"),
        ResourceManager.GetValue("Homescreen.GameAssetProblem.Message"),
        ResourceManager.GetValue("Button.Close")));

    /// <summary>The number, from 1, of the milestone being worked on, each threshold counted on top of those before it.</summary>
    public static int GetMilestoneFromData(BlitzEventState? state, BlitzData blitz)
    {
        var score = state?.CurrentScore ?? 0;
        var number = 0;
        foreach (var milestone in blitz.MilestoneData)
        {
            number++;
            if (score < milestone.Threshold)
            {
                break;
            }

            score -= milestone.Threshold;
        }

        return number;
    }
}
