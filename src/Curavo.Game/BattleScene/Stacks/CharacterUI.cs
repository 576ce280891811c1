namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The token of a squad member: portrait, tier frame, mastery badge and research gauge.</summary>
public sealed partial class CharacterUI : StackUIBase
{
    /// <summary>The mark shown while the side is muted; a muted doctor takes no clicks.</summary>
    public Node? Mute { get; set; }

    public required Image CharacterImage { get; init; }

    /// <summary>The tier-coloured frame around the portrait.</summary>
    public required Image Frame { get; init; }

    /// <summary>The two fills of the research gauge along the bottom.</summary>
    public required Image ProgressCooldown { get; init; }

    public required Image ProgressCooldownImpact { get; init; }

    /// <summary>The small badge of the doctor's first mastery, bottom right.</summary>
    public required Node MasteryBadge { get; init; }

    public required Image MasteryFace { get; init; }

    public required Image MasteryIcon { get; init; }

    /// <summary>The ring around the current character of its side.</summary>
    public required Node SelectedRing { get; init; }

    /// <summary>The buff icons of the member, across the top of the portrait.</summary>
    public AbilityBuffUIPanel? BuffPanel { get; init; }

    /// <summary>Tells of the doctor's second ability while the pointer rests on the portrait.</summary>
    public ZKTooltipAnchor? Tooltip { get; init; }

    /// <summary>Tinted with the back colour.</summary>
    public List<Image> ImageToColor { get; init; } = [];

    /// <summary>Shown while the slot is empty, and hidden otherwise; the other list the other way round.</summary>
    public List<Node> ActivateOnEmpty { get; init; } = [];

    public List<Node> DeactivateOnEmpty { get; init; } = [];

    /// <summary>From the record's <see cref="StackInfo.StackCharacterColor"/>.</summary>
    public Color BackColor { get; private set; } = Color.Clear;

    protected override bool AcceptsClick => Mute is not { IsActiveInTree: true };

    public override void InitStack(StackInfo? cardInfo)
    {
        base.InitStack(cardInfo);
        if (cardInfo is null)
        {
            return;
        }

        CharacterImage.Sprite = cardInfo.CardBackImage;
        BackColor = cardInfo.StackCharacterColor;
        ImageToColor.ForEach(image => image.Color = BackColor);
        Frame.Color = Palette.Rarity(cardInfo.CardObject is Doctor doctor ? doctor.StarRank : 1);
        if (Tooltip is not null)
        {
            // Of the abilities he has learned, as his buttons and his doctor screen show them: a bot's record lists
            // those alone, a player's lists the locked ones as well.
            var second = cardInfo.CardAbilities?.Where(ability => ability.AbilityUnlocked).ElementAtOrDefault(1);
            Tooltip.Enabled = second is not null;
            Tooltip.TooltipInfo.Title = second?.AbilityName;
            Tooltip.TooltipInfo.Description = second?.AbilityDescription;
        }

        var mastery = cardInfo.CardMasteries is [var first, ..] ? first : null;
        MasteryBadge.Active = mastery is not null;
        if (mastery is not null)
        {
            MasteryIcon.Sprite = mastery.MasteryIcon;
            MasteryFace.Color = mastery.MasteryColor.A > 0 ? mastery.MasteryColor : Palette.Raised;
        }
    }

    /// <summary>The record is not written: the gauge only shows the research of the member.</summary>
    public override void UpdateCooldown(float cooldown, float speed = 0.25f, bool animate = false)
    {
        foreach (var fill in new[] { ProgressCooldown, ProgressCooldownImpact })
        {
            fill.KillTweens();
            Tweens.Between(fill.Fill, cooldown / 100, speed, value => fill.Fill = value).For(fill).Eased(Ease.Linear);
        }
    }

    /// <summary>Characters show energy through their ability buttons.</summary>
    public override void UpdateCostValue(float availableCostValue, float speed = 0.25f)
    {
    }

    public override void UpdateState(CardState state, float speed = 0, bool animate = false)
    {
        if (state == State)
        {
            return;
        }

        base.UpdateState(state, speed, animate);
        CharacterImage.KillTweens();
        SelectedRing.Active = state == CardState.Selected;
        switch (state)
        {
            case CardState.Unavailable:
                CharacterImage.Color = StackColors.Grey;
                Show(empty: false);
                TintBack(StackColors.Brightness(BackColor, -0.4f), speed);
                Rest(speed);
                break;
            case CardState.Available:
                CharacterImage.TweenColor(Color.White, speed);
                Show(empty: false);
                TintBack(BackColor, speed);
                Rest(speed);
                break;
            case CardState.Selected:
                CharacterImage.Color = Color.White;
                Show(empty: false);
                Rest(speed);
                break;
            case CardState.Empty:
                Show(empty: true);
                break;
            case CardState.Bench:
                CharacterImage.Color = StackColors.Brightness(StackColors.Grey, -0.5f);
                Show(empty: false);
                TintBack(StackColors.Grey, speed);
                Rest(speed);
                break;
        }
    }

    private void Show(bool empty)
    {
        ActivateOnEmpty.ForEach(node => node.Active = empty);
        DeactivateOnEmpty.ForEach(node => node.Active = !empty);
    }

    private void TintBack(Color color, float speed) => ImageToColor.ForEach(image =>
    {
        image.KillTweens();
        image.TweenColor(color, speed);
    });

    private void Rest(float speed)
    {
        CurrentScale = 1;
        SetCurrentScale(speed);
    }
}
