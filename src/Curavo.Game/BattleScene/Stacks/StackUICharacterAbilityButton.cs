namespace Curavo.Game.BattleScene.Stacks;

/// <summary>
/// The button of one ability, shared by the battle HUD and the doctor and squad screens: its icon, the energy pips it
/// needs, and a look for ready, lacking energy and unplayable. A short press clicks; a press of half a second holds.
/// </summary>
public sealed partial class StackUICharacterAbilityButton : Component, IPressHandler
{
    /// <summary>How long a press must last to become a hold.</summary>
    public const float HoldDelay = 0.5f;

    private Tween? noShootTween;
    private bool shoot = true;
    private bool isHold;

    /// <summary>With (button, true) when a press becomes a hold, and (button, false) when that press ends.</summary>
    public event Action<StackUICharacterAbilityButton, bool>? OnAbilityHold;

    /// <summary>With (button, true) on a click of a ready button.</summary>
    public event Action<StackUICharacterAbilityButton, bool>? OnAbilityClicked;

    public Label? AbilityName { get; init; }

    public Label? AbilityDescription { get; init; }

    public StackAbility? CardAbility { get; private set; }

    public StackInfo? CardInfo { get; private set; }

    /// <summary>Whether the last <see cref="SetState"/> found the ability ready.</summary>
    public bool AbilityAvailable { get; private set; } = true;

    public required GenericButton AbilityButton { get; init; }

    /// <summary>The energy pips, one per energy unit, in order.</summary>
    public List<EnergyIcon> EnergyOn { get; set; } = [];

    /// <summary>Whether the current press became a hold.</summary>
    public bool IsHold => isHold;

    protected override void OnStart() => AbilityButton.OnClick += AbilityButtonClicked;

    protected override void OnDestroy()
    {
        AbilityButton.OnClick -= AbilityButtonClicked;
        noShootTween?.Kill();
    }

    /// <summary>Binds the owner's record and the ability, draws them and shows the ability as the energy allows.</summary>
    public void SetAbility(StackInfo? cardInfo, StackAbility? cardAbility, float speed = 0.25f)
    {
        CardAbility = cardAbility;
        CardInfo = cardInfo;
        if (cardAbility is not null)
        {
            AbilityName?.Text = cardAbility.AbilityName ?? "";
            AbilityDescription?.Text = cardAbility.AbilityDescription ?? "";
            foreach (var (index, pip) in EnergyOn.Index())
                pip.Node.Active = index < cardAbility.AbilityTurnRequired;
            AbilityIcon.Sprite = cardAbility.AbilityIcon;
            SetState(StackUICharacterAbilityButtonState.Available, speed);
        }

        // The icon is shown again a moment later, so that a new sprite never flashes in the old one's place.
        AbilityIcon.Enabled = false;
        Tweens.After(0.001f, () => AbilityIcon.Enabled = true).For(this);
    }

    /// <summary>Decides the look: ready when forced or when the ability has its energy and can run.</summary>
    public void SetState(StackUICharacterAbilityButtonState state, float speed = 0.25f, bool force = false)
    {
        var ability = CardAbility;
        var canRun = ability?.AbilityCanRun ?? false;
        var ready = force || (ability is not null && ability.AbilityCurrentTurn >= ability.AbilityTurnRequired && canRun);
        if (ready)
            ShowReady(state, speed);
        else if (canRun)
            ShowLackingEnergy(speed);
        else
            ShowUnplayable(speed);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!AbilityButton.IsEnabled)
            return;

        shoot = true;
        isHold = false;
        noShootTween?.Kill();

        // Unscaled: selecting a doctor stops the battle clock, and the hold must still come.
        noShootTween = Tweens.After(HoldDelay, BecomeHold, unscaled: true).For(this);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!AbilityButton.IsEnabled)
            return;

        noShootTween?.Kill();
        noShootTween = null;
        if (isHold)
            OnAbilityHold?.Invoke(this, false);
    }

    private void BecomeHold()
    {
        noShootTween = null;
        shoot = false;
        isHold = true;
        OnAbilityHold?.Invoke(this, true);
    }

    private void AbilityButtonClicked(GenericButton button)
    {
        if (shoot && AbilityAvailable)
            OnAbilityClicked?.Invoke(this, true);
    }
}
