/*
 * Fills a card token from its record, then keeps its look in step with energy, cooldown and
 * category. InitStack puts the card in the unavailable look; UpdateCostValue then compares the
 * energy on hand with the cost and calls UpdateState when the answer changes, EnoughCostValue
 * holding the last answer. UpdateCategory works independently of that state, with its own shade
 * and a flag kept in the record. Running tweens are killed before new ones start on the same
 * target, so that two never pull it different ways.
 */
using System.Globalization;

namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A card token: its body rises while it can be played, and a shade covers it outside the current category.</summary>
public sealed partial class CardUI : StackUIBase
{
    // Disease cards bring their own colours; every other icon takes the card's.
    private const string DiseaseCardSprites = "DiseaseCards_";
    /// <summary>
    /// Shared by InitStack and UpdateState, so the shade looks the same whether set at once or
    /// faded in.
    /// </summary>
    private const float DisabledAlpha = 0.5f;

    public required Label CardName { get; init; }

    public required Label CardDescription { get; init; }

    public required Label CardCost { get; init; }

    public required Label CardCooldown { get; init; }

    /// <summary>What shows the cooldown figure; the figure's own node unless given.</summary>
    public Node? CooldownBadge { get; init; }

    public Label? CardLevel { get; init; }

    public required Image CardIcon { get; init; }

    public required Image CardBackImage { get; init; }

    public Image? CardBorderImage { get; init; }

    public Image? CardCategoryIcon { get; init; }

    /// <summary>Darkens the card while it is outside the current category.</summary>
    public required Image CardCategoryOver { get; init; }

    /// <summary>Laid over the card while it cannot be played.</summary>
    public List<Image> CardDisabledImages { get; init; } = [];

    /// <summary>The card's body, which rises when the card becomes playable.</summary>
    public required Node CardContainer { get; init; }

    public override void InitStack(StackInfo? cardInfo)
    {
        base.InitStack(cardInfo);
        // A fade still running would overwrite the full alpha set next.
        StackCanvasGroup.KillTweens();
        StackCanvasGroup.Alpha = 1;
        // Must agree with the Unavailable state set below; left true, it would keep
        // UpdateCostValue from raising an affordable card.
        EnoughCostValue = false;
        if (cardInfo is null)
        {
            // Without a record the texts, pictures and state stay as they were.
            return;
        }

        CardCategoryIcon?.Sprite = cardInfo.CardCategoryIcon;
        CardIcon.Sprite = cardInfo.CardImage;
        CardBackImage.Sprite = cardInfo.CardBackImage;
        CardName.Text = cardInfo.CardName ?? "";
        CardDescription.Text = cardInfo.CardDescription ?? "";
        CardCost.Text = cardInfo.StackCost.ToString(CultureInfo.InvariantCulture);
        CardLevel?.Text = "LVL " + cardInfo.StackLevel.ToString(CultureInfo.InvariantCulture);
        // White leaves the sprite's own colours untouched. A missing image makes the test null,
        // not true, so the icon takes the record's colour.
        CardIcon.Color = cardInfo.CardImage?.Name.Contains(DiseaseCardSprites, StringComparison.Ordinal) == true ? Color.White : cardInfo.StackColor;
        CardCost.Color = CardName.Color = cardInfo.StackColor;
        CardLevel?.Color = cardInfo.StackColor;
        // A record without a border sprite leaves the present border in place.
        if (CardBorderImage is not null && cardInfo.CardBorderImage is not null)
        {
            CardBorderImage.Sprite = cardInfo.CardBorderImage;
        }

        UpdateState(CardState.Unavailable);
        // Set directly, because UpdateState returns early when the token is already Unavailable
        // and would leave the shades untouched.
        foreach (var image in CardDisabledImages)
        {
            image.Enabled = true;
            image.Alpha = DisabledAlpha;
        }
    }

    /// <summary>Writes the record's cooldown; the figure shows it rounded up, and hides at exactly 0.</summary>
    public override void UpdateCooldown(float cooldown, float speed = 0.25f, bool animate = false)
    {
        base.UpdateCooldown(cooldown, speed, animate);
        // Rounding up keeps a running cooldown from reading 0: 2.1 shows 3 and 0.2 shows 1.
        CardCooldown.Text = ((int)MathF.Ceiling(cooldown)).ToString(CultureInfo.InvariantCulture);
        (CooldownBadge ?? CardCooldown.Node).Active = cooldown > 0;
    }

    /// <summary>
    /// Acts only on crossing the cost. At cost 3, going from 2 to 3 raises the card, 3 to 5 does
    /// nothing, and 5 to 2 lowers it.
    /// </summary>
    public override void UpdateCostValue(float availableCostValue, float speed = 0.25f)
    {
        // With no record the cost counts as 0, so any amount from 0 up is enough.
        var cost = StackInfo?.StackCost ?? 0;
        if (availableCostValue >= cost && !EnoughCostValue)
        {
            EnoughCostValue = true;
            UpdateState(CardState.Available, CARD_AVAILABLE_SPEED);
        }
        else if (availableCostValue < cost && EnoughCostValue)
        {
            EnoughCostValue = false;
            UpdateState(CardState.Unavailable, CARD_AVAILABLE_SPEED);
        }
    }

    public override void UpdateState(CardState state, float speed = 0, bool animate = false)
    {
        // Repeating a state must not restart its tweens.
        if (state == State)
        {
            return;
        }

        base.UpdateState(state, speed, animate);
        CardContainer.KillTweens();
        // States other than Unavailable and Available stop the body's tween but leave its height
        // and the shades alone.
        if (state == CardState.Unavailable)
        {
            CardContainer.TweenAnchoredY(0, speed);
            foreach (var image in CardDisabledImages)
            {
                image.KillTweens();
                // The fade to Available ends by disabling the image, so it has to be enabled again
                // before it can show.
                image.Enabled = true;
                image.TweenAlpha(DisabledAlpha, speed);
            }
        }
        else if (state == CardState.Available)
        {
            // A card that cannot be dragged loses its shade but does not rise.
            if (IsDragEnabled)
            {
                CardContainer.TweenAnchoredY(CARD_AVAILABLE_YPOS, speed);
            }

            foreach (var image in CardDisabledImages)
            {
                image.KillTweens();
                // Disabled only once the fade is over; sooner, the shade would vanish at once.
                image.TweenAlpha(0, speed).OnComplete(() => image.Enabled = false);
            }
        }
    }

    /// <summary>A card of no category belongs to every category.</summary>
    public override void UpdateCategory(string? category, float speed = 0.25f, bool force = false)
    {
        if (StackInfo is not { } record)
        {
            return;
        }

        // A card of "A" is outside while the current category is "B" or null; one with a null or
        // empty category never is.
        var outside = record.CardCategory != category && !string.IsNullOrEmpty(record.CardCategory);
        // True when the record's flag already says the same, for example outside with
        // CardCategoryAvailable false. Passing force redraws the shade even then, as a token whose
        // look may not match its record needs.
        if (outside == !record.CardCategoryAvailable && !force)
        {
            return;
        }

        record.CardCategoryAvailable = !outside;
        CardCategoryOver.KillTweens();
        if (outside)
        {
            CardCategoryOver.Enabled = true;
            CardCategoryOver.TweenAlpha(1, speed);
        }
        else
        {
            CardCategoryOver.TweenAlpha(0, speed).OnComplete(() => CardCategoryOver.Enabled = false);
        }
    }
}
