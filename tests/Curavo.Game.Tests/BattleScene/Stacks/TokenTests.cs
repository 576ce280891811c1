/*
 * Checks single tokens outside a battle: a card's cooldown, cost and category shading, and a
 * doctor's clicks, colours and tooltip. Card makes a card with a record already set, while the
 * doctor tests create a CharacterUI and set it up themselves. Each test then calls one update
 * method or plays a click or hover, waits where a fade or delay is involved, and reads the token's
 * state and images.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class TokenTests : ScreenFixture
{
    /// <summary>
    /// Any part of a second counts as a whole one, so 0.2 reads "1" while 3 stays "3". At 0 the
    /// badge is hidden, though its text is still set.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true, "1")]
    [InlineData(3, true, "3")]
    [InlineData(0, false, "0")]
    public void A_card_shows_its_cooldown_rounded_up_and_hides_it_at_nought(float cooldown, bool shown, string text)
    {
        var card = Card(new StackInfo());

        card.UpdateCooldown(cooldown);

        Assert.Equal(cooldown, card.StackInfo!.CardCooldown);
        Assert.Equal(shown, card.CooldownBadge!.Active);
        Assert.Equal(text, card.CardCooldown.Text);
    }

    [Fact]
    public void A_card_becomes_playable_when_its_cost_is_covered_and_stops_when_it_is_not()
    {
        // No value has been reported yet, so a card that costs 5 starts out unavailable and cannot
        // be dragged.
        var card = Card(new StackInfo { StackCost = 5 });
        Assert.Equal(CardState.Unavailable, card.State);
        Assert.False(card.IsDragEnabled);

        // A value equal to the cost is enough. The later 4.9 falls just short of 5 and must make
        // the card unavailable again, with its shade back at half strength.
        card.UpdateCostValue(5);
        Player.Wait(0.5f);
        Assert.Equal(CardState.Available, card.State);
        Assert.False(card.CardDisabledImages[0].Enabled);

        card.UpdateCostValue(4.9f);
        Player.Wait(0.5f);
        Assert.Equal(CardState.Unavailable, card.State);
        Assert.Equal(0.5f, card.CardDisabledImages[0].Alpha, 3);
    }

    /// <summary>
    /// The first two values are the card's own category and the current one. A card whose category
    /// is empty or null belongs everywhere and is not shaded; only "Cure" against "Kill" is a
    /// mismatch.
    /// </summary>
    [Theory]
    [InlineData("", "Kill", false)]
    [InlineData(null, "Kill", false)]
    [InlineData("Cure", "Cure", false)]
    [InlineData("Cure", "Kill", true)]
    public void A_card_is_shaded_only_outside_a_category_of_its_own(string? own, string current, bool shaded)
    {
        var card = Card(new StackInfo { CardCategory = own });

        card.UpdateCategory(current, 0, force: true);
        Player.Wait(0.1f);

        Assert.Equal(shaded, card.CardCategoryOver.Enabled);
        // The result is also written to the record, as the opposite of the shading.
        Assert.Equal(!shaded, card.StackInfo!.CardCategoryAvailable);
    }

    [Fact]
    public void Two_quick_clicks_on_a_doctor_count_once_and_a_muted_doctor_takes_none()
    {
        var token = CharacterUI.Create("Doctor");
        Screen.AddChild(token.Node.Box(100, 100, 104, 120));
        token.InitStack(new StackInfo { CardObject = new object() });
        token.UpdateState(CardState.Available);
        var clicks = 0;
        token.OnCardClick += (_, _) => clicks++;

        Player.Click(token.Node);
        // Clicks fall at about 0, 0.3 and 0.6 s. The second is dropped and the third counts,
        // although it comes only 0.3 s after the dropped one, so the pause is measured from the
        // last accepted click.
        Player.Wait(0.3f);
        Player.Click(token.Node);
        Assert.Equal(1, clicks);

        Player.Wait(0.3f);
        Player.Click(token.Node);
        Assert.Equal(2, clicks);

        // Waits out that pause, so that muting is the only reason left for refusing the click.
        Player.Wait(0.6f);
        token.Mute!.Active = true;
        Player.Click(token.Node);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_doctor_set_empty_keeps_its_portrait_and_a_benched_one_turns_dark()
    {
        var token = CharacterUI.Create("Doctor");
        Screen.AddChild(token.Node);
        // A coloured record makes the grey below a visible change.
        token.InitStack(new StackInfo { StackCharacterColor = Palette.Kill });
        token.UpdateState(CardState.Unavailable);

        token.UpdateState(CardState.Empty);
        Assert.Equal(StackColors.Grey, token.CharacterImage.Color);

        // Bench darkens the picture to a quarter of full brightness, a shade distinct from the
        // grey of an empty token.
        token.UpdateState(CardState.Bench);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), token.CharacterImage.Color);
    }

    // A squad's row of portraits lies along the bottom edge, the opponent's at the right: a portrait's tooltip rises
    // above the row, in the window, and covers none of the other portraits.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0f, 4)]
    [InlineData(1f, 0)]
    [InlineData(1f, 4)]
    public void A_portraits_tooltip_rises_above_the_squads_row_and_stays_in_the_window(float side, int hovered)
    {
        // side serves as the horizontal anchor, 0 for the left corner and 1 for the right. With
        // hovered 0 and 4 the cases cover both ends of each row, where a tooltip is likeliest to
        // leave the window.
        var row = Screen.AddChild(new Node("Squad").Sized(5 * BattleLayout.PortraitWidth, BattleLayout.PortraitHeight).At(new Vector2(side, 0), 0, 10));
        var tokens = Enumerable.Range(0, 5).Select(index =>
        {
            var token = CharacterUI.Create($"Doctor{index}");
            row.AddChild(token.Node.At(Anchor.Left, index * BattleLayout.PortraitWidth));
            token.InitStack(new StackInfo
            {
                CardObject = new object(),
                CardAbilities = [.. Enumerable.Range(0, 2).Select(ability => new StackAbility
                {
                    AbilityUnlocked = true,
                    AbilityName = "Tasting menu",
                    AbilityDescription = "Hits 3 random diseases, each for 340% [110] of Knowledge, wherever they stand in the tree.",
                })],
            });
            return token;
        }).ToList();

        Player.Hover(tokens[hovered].Node);
        Player.Wait(1);

        // Exactly one message may be open, and exactly one of its active children may have a name
        // ending in "Middle"; both calls fail otherwise. Inside the lambda, side is a child node
        // and not the test's parameter.
        var shown = Assert.Single(MessageManager.Instance.CurrentMessages).MessagePanel!.Node.Children.Single(side => side.Active && side.Name.EndsWith("Middle", StringComparison.Ordinal));
        Assert.True(GameWindow.CanvasArea.Contains(shown.CanvasRect), $"The tooltip lies at {shown.CanvasRect}, in a window of {GameWindow.CanvasArea}.");
        // Expanded(-1) shrinks the portrait by one unit, so edges that merely touch do not count
        // as an overlap. The hovered portrait is checked along with the others.
        Assert.All(tokens, token => Assert.False(token.Node.CanvasRect.Expanded(-1).Overlaps(shown.CanvasRect), $"The tooltip at {shown.CanvasRect} covers {token.Node.Name}."));
        // In the battle the squad's name and power stand in the strip above its portraits.
        var scale = row.CanvasRect.Height / BattleLayout.PortraitHeight;
        // The strip starts at the row's top edge. Its height is given in layout units, so it is
        // multiplied by the ratio of the row's height on the canvas to its layout height.
        var header = new Area(row.CanvasRect.Left, row.CanvasRect.Top, row.CanvasRect.Width, (BattleLayout.PortraitTop - BattleLayout.Squad.Y) * scale);
        Assert.False(header.Expanded(-1).Overlaps(shown.CanvasRect), $"The tooltip at {shown.CanvasRect} covers the squad's name and power at {header}.");
    }

    private CardUI Card(StackInfo record)
    {
        var card = CardUI.Create("Card");
        Screen.AddChild(card.Node);
        card.InitStack(record);
        return card;
    }
}
