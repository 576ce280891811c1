using Curavo.Game.App.Loading;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

/// <summary>
/// Watches, every frame, for a lesson's recruit's price on the doctor screen, with the recruit still to be made, the
/// loading screen gone and the lesson running, so that the player can read what goes before it goes.
/// </summary>
internal sealed class RecruitWatch(string recruitId) : Component
{
    private bool isListening;
    private bool coinsRead;
    private float look;

    /// <summary>How long the price was in full sight, with the coins in hand, in the longest look before the recruit.</summary>
    public float PriceSeenFor { get; private set; }

    /// <summary>Long enough to read the price, as the lessons allow for it; less a frame, which the recruit may take.</summary>
    public bool PriceSeen => PriceSeenFor >= HomeTutorialScript.PriceInSight - 0.05f;

    /// <summary>
    /// Whether the top bar's counter, in full sight, came down to the coins left after the recruit while the price still
    /// stood on the button beside it: the spend seen as it is made, before the level-up panel covers the bar.
    /// </summary>
    public bool SpendSeen { get; private set; }

    /// <summary>
    /// Whether the counter, in full sight beside the price, ever showed coins going while the recruit button still
    /// offered the recruit: coins taken with nothing seen to be bought.
    /// </summary>
    public bool OfferedAfterSpend { get; private set; }

    /// <summary>The stars lit on the level-up panel when its Continue is pressed.</summary>
    public int? PanelStars { get; private set; }

    /// <summary>The stars lit on the recruit's card of the squad picker, when last shown.</summary>
    public int? PickerStars { get; private set; }

    /// <summary>Watches from now on, until the node it gives is destroyed.</summary>
    public static (RecruitWatch Watch, Node Node) Start(string recruitId)
    {
        var watch = new RecruitWatch(recruitId);
        var node = new Node(nameof(RecruitWatch)).With(watch);
        Scenes.Persistent.Add(node);
        return (watch, node);
    }

    protected override void OnFrame()
    {
        if (!GameData.IsLoaded || HomescreenManager.Instance is not { } home || MetaManager.Instance is not { } meta)
            return;

        if (DoctorScreen.Instance is { } screen && !isListening)
        {
            isListening = true;
            screen.LevelUpPanel.Continue.OnClick += _ => PanelStars ??= Lit(screen.LevelUpPanel.Stars);
        }

        if (CampaignSquadSelectorScreen.Instance?.SquadSelector is SquadSelector picker
            && picker.AllVazavuvInList.Find(card => card.doctor?.DoctorId == recruitId) is { } card
            && TestPlayer.IsShown(card.Node))
            PickerStars = Lit(card.Stars);

        var recruit = meta.GetDoctorById(recruitId);
        if (!recruit.Locked || DoctorScreen.Instance is not { } doctors || home.CurrentScreen != ScreenName.Doctor
            || LoadingScreen.Instance is { LoadingIsActive: true } || TutorialManager.Instance?.Tutorial is not { IsStarted: true })
        {
            look = 0;
            return;
        }

        // Beside the price, the counter of the top bar shows the coins that the player holds, and nothing lies over either:
        // no popup on its way out, no screen still fading.
        var price = recruit.UnlockCost.ConsumableCostItems.Single(line => line.Consumable?.Name == MetaStateSettings.GoldId);
        var gold = price.Consumable!;
        var coins = GameData.Current.MetaDataState.Consumables.GetConsumableAmount(gold);
        var cost = doctors.RankUpAndFindButton.ResourcesAmount;
        var counter = home.TopBar.AllConsumableOnTopBar.Find(shown => shown.Consumable == gold)?.ConsumableAmountText;
        var priced = cost.Text == CuravoUtils.FormatNumber(price.Ammount, true) && LayoutCheck.IsInFullSight(cost.Node)
            && counter is not null && LayoutCheck.IsInFullSight(counter.Node);
        var seen = priced && counter!.Text == Texts.Short(coins);
        SpendSeen |= priced && counter!.Text == Texts.Short(coins - price.Ammount);
        // Once the counter has shown the coins in hand, any other amount there is coins going.
        OfferedAfterSpend |= priced && coinsRead && !seen && doctors.RankUpAndFindButton.IsEnabled;
        coinsRead |= seen;
        look = seen ? look + Time.UnscaledDelta : 0;
        PriceSeenFor = Math.Max(PriceSeenFor, look);
    }

    private static int Lit(Stars row) => row.AllStars.Count(star => TestPlayer.IsShown(star.StarOn.Node));
}
