namespace Curavo.Model.Tables.Shop;

// When an offer was activated and shown is known only to the player's device, so these rules are the client's alone.
public sealed partial class ShopOffer
{
    private const int RollingEndInDays = 7;

    /// <summary>The hours that an expired offer rests before it may start again.</summary>
    public int ResetAfter => 168;

    public DateTime EndTime
    {
        get
        {
            if (HasFixedDates)
            {
                return TableDate.Parse(EndTimeString);
            }

            if (Duration < 1)
            {
                return RollingEnd(CuravoUtils.GetServerUTCDatetime());
            }

            return IsWithinHoursOfActivation(Duration + ResetAfter)
                ? ActivationDate.AddHours(Duration)
                : DeviceClock.UtcNow.AddHours(Duration);
        }
    }

    public DateTime ActivationDate => Entry?.ActivationDate ?? DateTime.MinValue;

    public DateTime LastTimeShown => Entry?.LastTimeShown ?? DateTime.MinValue;

    public int PurchaseCount => GetPurchaseCount(CurrentPlayer.State);

    public bool ReachedMaxRedeemCount => HasReachedMaxRedeemCount(CurrentPlayer.State);

    public bool CanBeListedInOffers => TimerDurationInHours > 0
        ? IsWithinHoursOfActivation(TimerDurationInHours)
        : Duration < 1 || IsWithinHoursOfActivation(Duration);

    /// <summary>Whether the offer may pop up now.</summary>
    public bool IsAvailabeForMainScreenDisplay =>
        ShowPopupEveryHours > 0 && (DeviceClock.UtcNow - LastTimeShown).TotalHours >= ShowPopupEveryHours;

    private OfferDataStateEntry? Entry => CurrentPlayer.Offers.AllOffersState.FindLast(entry => entry.OfferId == InternalId);

    /// <summary>The offers to show: the newest fixed start first, then by priority.</summary>
    public static List<ShopOffer> GetActiveOffers(DateTime utcNow) =>
    [
        .. DataLayer.Instance.GetTable<ShopOffer>()
            .Where(offer => offer.EvaluateRequirement(CurrentPlayer.State, utcNow))
            .Where(offer => offer.StartTime <= utcNow && utcNow < offer.EndTime && !offer.ReachedMaxRedeemCount)
            .OrderByDescending(offer => offer.StartTime)
            .ThenBy(offer => offer.Priority),
    ];

    /// <summary>Whether the offer targets the player. A running one does, whatever has changed since it started.</summary>
    public bool EvaluateRequirement(MetaDataState state, DateTime utcNow) =>
        (Duration > 0 && utcNow < EndTime && CanBeListedInOffers) || Targets(state);

    public void MarkAsShown(ShopOfferPlacementType placement, bool popup) =>
        CurrentPlayer.Offers.MarkAsShown(InternalId, placement, this, popup);

    // An offer without a duration never runs out, but shows a week's countdown. The weeks are counted from its first
    // showing, so every card and popup that reads the end at any moment reads the same one.
    private DateTime RollingEnd(DateTime serverNow)
    {
        var week = TimeSpan.FromDays(RollingEndInDays);
        if (Entry is null)
            return serverNow + week;

        var weeksPassed = Math.Max(0, Math.Floor((serverNow - ActivationDate) / week));
        return ActivationDate + (week * (weeksPassed + 1));
    }

    private bool IsWithinHoursOfActivation(int hours) => CuravoUtils.GetServerUTCDatetime() <= ActivationDate.AddHours(hours);
}
