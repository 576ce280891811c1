/*
 * Holds an offer's table values and the rules that can be judged from a given player state and
 * time: fixed dates, purchase limit and targeting. The rules that need the current player's
 * activation record are in the other part of the class, which calls Targets, StartTime and
 * HasReachedMaxRedeemCount to choose the active offers.
 */
namespace Curavo.Model.Tables.Shop;

/// <summary>A timed bundle, offered to the players that it targets.</summary>
public sealed partial class ShopOffer : PurchasableItem
{
    /// <summary>
    /// Long past, so an undated offer counts as started and sorts behind those with a later fixed
    /// start.
    /// </summary>
    private static readonly DateTime UndatedStart = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public int LevelMin { get; set; }

    public int LevelMax { get; set; }

    /// <summary>An age is a number of login days.</summary>
    public int AgeMin { get; set; }

    public int AgeMax { get; set; }

    /// <summary>The most gold that a targeted player holds.</summary>
    public int LowCashThreshold { get; set; }

    /// <summary>The most gems that a targeted player holds.</summary>
    public int LowGoldThreshold { get; set; }

    public int LowEnergyThreshold { get; set; }

    /// <summary>The hours that the offer stays up once activated.</summary>
    public int Duration { get; set; }

    public int DisplayTagTypeVal { get; set; }

    public string MainUiImage { get; set; } = "";

    public string ShopImage { get; set; } = "";

    public string TitleResourceKey { get; set; } = "";

    public string DescResourceKey { get; set; } = "";

    public string PushTitleResourceKey { get; set; } = "";

    public string PushDescResourceKey { get; set; } = "";

    public string StartTimeString { get; set; } = "";

    public string EndTimeString { get; set; } = "";

    public int TimerDurationInHours { get; set; }

    /// <summary>How often one player can buy it; 0 is without limit.</summary>
    public int RedeemMaxCount { get; set; }

    public bool SendPushOnGoLive { get; set; }

    public int ShowDaysBefore { get; set; }

    public int ShowPopupEveryHours { get; set; }

    public int Priority { get; set; }

    public DisplayTagType DisplayTagType { get; set; }

    public string PriorityPlacementString { get; set; } = "";

    /// <summary>
    /// The start text alone decides this. Once it is set, the end text is parsed too and must be a
    /// valid date.
    /// </summary>
    public bool HasFixedDates => !string.IsNullOrEmpty(StartTimeString);

    public DateTime StartTime => HasFixedDates ? TableDate.Parse(StartTimeString) : UndatedStart;

    /// <summary>
    /// The start is inclusive and the end exclusive; an undated offer passes at any time.
    /// </summary>
    public bool IsWithinFixedDates(DateTime utcNow) =>
        !HasFixedDates || (StartTime <= utcNow && utcNow < TableDate.Parse(EndTimeString));

    /// <summary>
    /// Failed purchases stay in the transactions but do not use up the limit.
    /// </summary>
    public int GetPurchaseCount(MetaDataState state) => state.ShopState.AllTransactions
        .Count(bought => bought.InternalId == InternalId && bought.Result == GenericRequestRewardResultType.Success);

    public bool HasReachedMaxRedeemCount(MetaDataState state) => RedeemMaxCount != 0 && GetPurchaseCount(state) >= RedeemMaxCount;

    /// <summary>
    /// Keeps the order of the semicolon-separated text. Names that do not parse are skipped, and a
    /// null text gives an empty list.
    /// </summary>
    public List<ShopOfferPlacementType> GetPlacementPriorities()
    {
        var placements = new List<ShopOfferPlacementType>();
        foreach (var name in PriorityPlacementString?.Split(';') ?? [])
        {
            if (EnumText.TryParseName<ShopOfferPlacementType>(name, out var placement))
            {
                placements.Add(placement);
            }
        }

        return placements;
    }

    /// <summary>
    /// Both bounds are inclusive, and one of zero or less switches off the whole range: 5 to 10
    /// admits 10 but not 11, while 5 to 0 admits everyone.
    /// </summary>
    private static bool IsInRange(int value, int min, int max) => min <= 0 || max <= 0 || (min <= value && value <= max);

    /// <summary>
    /// All five tests must pass. Mind the names: the cash threshold is checked against gold, and
    /// the gold threshold against the hard currency.
    /// </summary>
    private bool Targets(MetaDataState state) =>
        IsInRange(state.GetPlayerLevel(Tables).LevelId, LevelMin, LevelMax)
        && IsInRange(state.LoginCalendar.Count, AgeMin, AgeMax)
        && HoldsAtMost(state, MetaStateSettings.GoldId, LowCashThreshold)
        && HoldsAtMost(state, MetaStateSettings.HardCurrencyId, LowGoldThreshold)
        && HoldsAtMost(state, MetaStateSettings.EnergyId, LowEnergyThreshold);

    /// <summary>
    /// A threshold of zero or less sets no limit; a balance equal to the threshold still qualifies.
    /// </summary>
    private bool HoldsAtMost(MetaDataState state, string name, int threshold) =>
        threshold <= 0 || state.Consumables.GetConsumableAmount(Consumable.Named(name, Tables)) <= threshold;
}
