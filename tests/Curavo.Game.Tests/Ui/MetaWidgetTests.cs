/*
 * Checks the widgets for progress and currency: star rows, shared caption sizes, badges, price
 * buttons, the collection record and the currency counter. Most tests build a widget with Kit,
 * call it and read its nodes, stepping the host where the change waits for a frame. The counter
 * test also fills static game data and starts MetaManager, which is why Dispose clears them after
 * each test.
 */
using System.Globalization;

namespace Curavo.Game.Tests.Ui;

public sealed class MetaWidgetTests : ScreenFixture
{
    /// <summary>
    /// Frames of 5 ms let the star timings fall on whole frames: 0.395 s is 79 of them.
    /// </summary>
    public MetaWidgetTests() => Host.FrameSeconds = 1 / 200f;

    /// <summary>
    /// These statics outlive the test, and the next one would start with this one's player if they
    /// were kept. The manager goes before the data it was started on.
    /// </summary>
    public override void Dispose()
    {
        MetaManager.Kill();
        (GameData.Current, ResourceManager.Content) = (null, null);
        base.Dispose();
    }

    [Fact]
    public void Stars_light_at_once_and_a_new_count_rebuilds_the_row()
    {
        Screen.AddChild(Kit.Stars("Stars", 40, out var stars));
        Assert.All(stars.AllStars, star => Assert.False(star.StarOn.Node.Active));

        stars.NumOfStarsOn = 3;
        Assert.Equal([true, true, true, false, false, false, false], stars.AllStars.Select(star => star.StarOn.Node.Active));
        Assert.Equal([false, false, false, true, true, true, true], stars.AllStars.Select(star => star.StarOff.Node.Active));

        // The new count alone does not rebuild the row at once. After the step it has five
        // children, so the old stars are gone, and the lit count set in between is kept.
        stars.NumOfStars = 5;
        stars.NumOfStarsOn = 1;
        Host.Step();
        Assert.Equal([true, false, false, false, false], stars.AllStars.Select(star => star.StarOn.Node.Active));
        Assert.Equal(5, stars.Node.Children.Count);
    }

    [Fact]
    public void Captions_side_by_side_share_the_largest_size_at_which_all_fit_and_grow_back_with_a_shorter_text()
    {
        var row = Screen.AddChild(Kit.Row(
            "Buttons",
            Space.Medium,
            Kit.Button("Squad", "YOUR BLITZ SQUAD", ButtonKind.Utility, out var squad).Sized(300, 100),
            Kit.Button("Rewards", "REWARDS", ButtonKind.Utility, out var rewards).Sized(260, 100)));
        var (longCaption, shortCaption) = (squad.ButtonText!, rewards.ButtonText!);
        var full = shortCaption.FontSize;
        Host.Step();
        // Guards the test itself: if the caption fitted at full size, sharing would change nothing
        // and the checks below would pass without proof.
        Assert.True(longCaption.ShownFontSize < full, "The long caption fits at full size: the case shows nothing.");
        Assert.Equal(full, shortCaption.ShownFontSize);

        SharedTextSize.Of(row, longCaption, shortCaption);
        Host.Step();
        Assert.Equal(longCaption.ShownFontSize, shortCaption.ShownFontSize);
        Assert.False(longCaption.IsOverflowing || longCaption.IsTruncated);

        // The shorter text needs no shrinking, so both captions must return to full size without a
        // new call to SharedTextSize.
        longCaption.Text = "SQUAD";
        Host.Step();
        Assert.Equal((full, full), (longCaption.ShownFontSize, shortCaption.ShownFontSize));
    }

    [Fact]
    public void Animated_stars_pop_in_one_after_another()
    {
        Screen.AddChild(Kit.Stars("Stars", 40, out var stars));
        stars.AnimateStars(3);
        var third = stars.AllStars[2].StarOn;
        // The unlit star stays visible under the lit one while that pops in.
        Assert.True(third.Node.Active && stars.AllStars[2].StarOff.Node.Active);

        // At 0.395 s the third star is still transparent and at 1.75 times its size. By 0.43 s it
        // is opaque and shrinking, and by 0.505 s it rests at size 1. The fourth was not asked for
        // and stays off.
        Host.Run(0.395f);
        Assert.Equal((0f, 1.75f), (third.Alpha, third.Node.LocalScale.X));

        Host.Run(0.035f);
        Assert.Equal(1, third.Alpha);
        Assert.InRange(third.Node.LocalScale.X, 1.01f, 1.74f);

        Host.Run(0.075f);
        Assert.Equal(1, third.Node.LocalScale.X);
        Assert.False(stars.AllStars[3].StarOn.Node.Active);
    }

    /// <summary>
    /// Badge and number are switched separately: false with 4 hides the badge but leaves its number
    /// active inside. The text is written in each case, even a 0 that is not shown.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, false)]
    [InlineData(false, 4, false, true)]
    [InlineData(true, 4, true, true)]
    public void A_badge_is_shown_as_asked_and_its_number_only_above_zero(bool visible, int number, bool shown, bool numbered)
    {
        Screen.AddChild(Kit.Notification(out var badge));

        badge.SetNotification(visible, number);

        Assert.Equal(
            (shown, numbered, number.ToString(CultureInfo.InvariantCulture)),
            (badge.Node.Active, badge.Text.Node.Active, badge.Text.Text));
    }

    /// <summary>
    /// Without the visible argument the number decides: 2 shows the badge and 0 hides it.
    /// </summary>
    [Fact]
    public void A_badge_given_only_a_number_hides_at_zero()
    {
        Screen.AddChild(Kit.Notification(out var badge));

        badge.SetNotification(2);
        Assert.True(badge.Node.Active);
        badge.SetNotification(0);

        Assert.False(badge.Node.Active);
    }

    [Fact]
    public void A_price_stays_hidden_until_asked_for_and_a_missing_colour_set_changes_nothing()
    {
        var node = Screen.AddChild(Kit.PriceButton("Buy", "Buy", ButtonKind.Primary, out var button));
        var blue = new ColorSet(ColorSetStyle.Blue, Palette.Cure, Palette.Cure, Palette.Ink, Palette.Ink);
        var colors = node.Add(new ChangeButtonColor { AllColorSet = [blue] });
        Host.Step();

        // The amount is written even while the panel is kept hidden. Leaving setEnable out, as in
        // the next call, shows it.
        button.SetResource(null, "120", setEnable: false);
        Assert.Equal(("120", false), (button.ResourcesAmount.Text, button.ResourcesPanel!.Active));
        button.SetResource(null, "90");
        Assert.True(button.ResourcesPanel.Active);

        var before = button.ButtonColor;
        // No orange set was given, so the lookup finds nothing and the button keeps its colour.
        colors.ChangeColor(ColorSetStyle.Orange);
        Assert.Equal(before, button.ButtonColor);
        colors.ChangeColor(ColorSetStyle.Blue);
        Assert.Equal(Palette.Cure, button.ButtonColor);
    }

    [Fact]
    public void A_collection_counts_each_item_once_by_its_id()
    {
        var data = new CollectablesData();
        var card = new Collectable("Alpha", CollectableType.Card);

        Assert.False(data.Contains(card));
        data.AddToCollection(card);
        // A second add of the same id raises the count by one, to 2; the item's own CollectedCount
        // of 5 is not used.
        data.AddToCollection(card with { CollectedCount = 5 });
        data.AddToCollection(new Collectable("Salt", CollectableType.Material));

        // The type differs from the stored Card, yet the item is found, because the id alone is
        // compared.
        Assert.True(data.Contains(new Collectable("Alpha", CollectableType.Material)));
        Assert.Equal(
            [("Alpha", 2, CollectableType.Card), ("Salt", 1, CollectableType.Material)],
            data.Data.Select(entry => (entry.ItemId, entry.Count, entry.CollectableType)));
    }

    /// <summary>
    /// The counter is built while no player data exists and shows an empty text. Once the record is
    /// set and MetaManager.Init has run, the next frame gives 45 from the record and 60 from the
    /// level row, joined by the "/{0}" text.
    /// </summary>
    [Fact]
    public void A_counter_made_before_the_login_follows_its_own_currency_with_the_energy_cap()
    {
        var (energy, gold) = (new Consumable { Id = 1, Name = "Energy" }, new Consumable { Id = 2, Name = "Gold" });
        DataLayer.Instance = DataLayer.FromRows(energy, gold, new PlayerLevelData { Id = 1, LevelId = 1, EnergyCap = 60 });
        ResourceManager.Content = new Dictionary<string, string> { ["homescreen.meta.energycap"] = "/{0}" };
        Screen.AddChild(Kit.Counter(ConsumableType.Energy, out var counter));
        Host.Step();
        Assert.Equal("", counter.ConsumableAmountText.Text);

        var record = new MetaDataState();
        record.Consumables.AddConsumable(energy, 45);
        // The record must be in place before Init, which starts the manager on the current data.
        GameData.Current = new GameData { MetaDataState = record };
        MetaManager.Init();
        Host.Step();
        Assert.Equal("45/60", counter.ConsumableAmountText.Text);

        // A marker text shows whether the counter writes again: gold must leave it alone, while
        // energy replaces it with 50/60 at once, without a frame in between.
        counter.ConsumableAmountText.Text = "untouched";
        record.Consumables.AddConsumable(gold, 10);
        Assert.Equal("untouched", counter.ConsumableAmountText.Text);
        record.Consumables.AddConsumable(energy, 5);
        Assert.Equal("50/60", counter.ConsumableAmountText.Text);
    }

    private sealed record Collectable(string ItemId, CollectableType CollectableType) : ICollectable
    {
        public int CollectedCount { get; init; }

        public bool Unlocked => true;
    }
}
