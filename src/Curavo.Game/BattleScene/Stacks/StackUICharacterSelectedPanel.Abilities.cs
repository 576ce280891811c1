using Curavo.Engine.Animation;

namespace Curavo.Game.BattleScene.Stacks;

// The ability buttons, the mastery badge and the show of a play.
public sealed partial class StackUICharacterSelectedPanel
{
    private const int ShownAbilities = 2;
    private const float PanelSlide = 0.2f;
    private const float AbilitiesShownX = 80;

    // Far enough past the edge that no glow or shadow of a button peeks in.
    private const float AbilitiesHiddenMargin = 100;

    private readonly List<StackAbility?> boundAbilities = [];
    private Routine? attackRoutine;

    /// <summary>The ability buttons, in ability order; the third one stays hidden in a battle.</summary>
    public List<StackUICharacterAbilityButton> AllAbilities { get; init; } = [];

    /// <summary>What shows or hides each ability: its button with the name under it.</summary>
    public List<Node> AbilitySlots { get; init; } = [];

    /// <summary>The ability names under the buttons, by slot.</summary>
    public List<Label> AbilityNames { get; init; } = [];

    /// <summary>Holds the ability buttons; it slides off the side's edge once an ability has been chosen.</summary>
    public Node? AbilitiesPanel { get; init; }

    /// <summary>The opponent's side: its abilities slide in from the right edge of the frame.</summary>
    public bool Mirrored { get; init; }

    public StackUICharacterMastery? Mastery { get; init; }

    /// <summary>The last clicked button; the first one at start.</summary>
    public StackUICharacterAbilityButton? SelectedAbilityButton { get; private set; }

    /// <summary>The mastery that the battle asked for last.</summary>
    public string? CurrentMasteryId { get; private set; }

    /// <summary>The ability that a button shows now, or none.</summary>
    public StackAbility? AbilityOf(StackUICharacterAbilityButton button) =>
        boundAbilities.ElementAtOrDefault(AllAbilities.IndexOf(button));

    /// <summary>The button that shows the ability of this id, or none.</summary>
    public StackUICharacterAbilityButton? ButtonOf(string? abilityId)
    {
        var index = boundAbilities.FindIndex(ability => ability is not null && ability.AbilityId == abilityId);
        return index < 0 ? null : AllAbilities.ElementAtOrDefault(index);
    }

    public void ShowAbilityPanel(bool visible)
    {
        if (AbilitiesPanel is null)
        {
            return;
        }

        // A button sliding away takes no second click.
        AbilitiesPanel.GetOrAdd<CanvasGroup>().BlocksPointer = visible;
        AbilitiesPanel.KillTweens();
        var x = visible ? AbilitiesShownX : -AbilitiesHiddenMargin - AbilitiesPanel.Width;
        AbilitiesPanel.TweenAnchoredX(AbilitiesX(x, Mirrored), PanelSlide).Unscaled();
    }

    /// <summary>An x measured from the left edge, or from the right edge for the mirrored side.</summary>
    private static float AbilitiesX(float x, bool mirrored) => mirrored ? -x : x;

    public void EnableCurrentCharacter(float speed = 0.25f)
    {
        AbilitiesState(true, speed: speed);
        CharacterImage?.TweenColor(Color.White, speed).Unscaled();
        if (CurrentCharacter?.StackInfo?.StackModelAnimator is { } animator)
        {
            animator.Unscaled = true;
        }
    }

    public void DisableCurrentCharacter(float speed = 0.25f)
    {
        AbilitiesState(false, speed: speed);
        CharacterImage?.TweenColor(StackColors.Grey, speed).Unscaled();
    }

    public void AbilitiesState(bool enable, bool checkAbilityTurn = false, float speed = 0.25f)
    {
        var state = enable ? StackUICharacterAbilityButtonState.Available : StackUICharacterAbilityButtonState.NotAvailable;
        for (var i = 0; i < AllAbilities.Count; i++)
        {
            if (boundAbilities.ElementAtOrDefault(i) is not null)
            {
                AllAbilities[i].SetState(state, speed, false);
            }
        }
    }

    /// <summary>Lights the badge when the doctor's first mastery is of this system; greys it otherwise.</summary>
    public void EnableMastery(string? masteryId, float speed = 0.25f)
    {
        if (!ShowMastery)
        {
            return;
        }

        var first = CurrentCharacter?.StackInfo?.CardMasteries is [var mastery, ..] ? mastery : null;
        if (masteryId is not null && first is not null && string.Equals(masteryId, first.MasteryId, StringComparison.OrdinalIgnoreCase))
        {
            if (Mastery is { } badge)
            {
                badge.MasteryBorderSelected.KillTweens();
                badge.MasteryBorderSelected.TweenAlpha(1, speed).Unscaled();
                badge.MasteryBack.KillTweens();
                badge.MasteryBack.TweenColor(first.MasteryColor, speed).Unscaled();
                badge.MasteryIcon.Greyscale = false;
            }
        }
        else
        {
            DisableMastery(speed);
        }

        CurrentMasteryId = masteryId;
    }

    public void DisableMastery(float speed = 0.25f)
    {
        if (Mastery is not { } badge)
        {
            return;
        }

        badge.MasteryBorderSelected.KillTweens();
        badge.MasteryBorderSelected.TweenAlpha(0, speed).Unscaled();
        badge.MasteryBack.KillTweens();
        badge.MasteryBack.TweenColor(StackColors.Grey, speed).Unscaled();
        badge.MasteryIcon.Greyscale = true;
    }

    /// <summary>Takes the choice and passes it on; the buttons stay off until a character is set again.</summary>
    public void AbilityClicked(StackUICharacterAbilityButton button, bool isClicked)
    {
        SelectedAbilityButton = button;
        AbilitiesState(false, false, 0.25f);
        ShowAbilityPanel(false);
        OnAbilityClick?.Invoke(CurrentCharacter, button, isClicked);
    }

    public void AbilityHolded(StackUICharacterAbilityButton button, bool isHold) => OnAbilityHold?.Invoke(CurrentCharacter, button, isHold);

    /// <summary>Flashes the acting picture and plays the model's attack, on battle time.</summary>
    public void PlayAbility(StackAbility? ability)
    {
        if (ability?.AbilityCharacterImage is { } picture && CharacterImageAction is { } action)
        {
            action.KillTweens();
            action.Sprite = picture;
            action.Enabled = true;
            action.Color = Color.White.WithAlpha(0);
            action.Node.LocalScale = new Vector3(1.25f);
            action.TweenAlpha(1, 0.25f);
            action.Node.TweenScale(1, 0.25f);
            CharacterImage?.TweenAlpha(0, 0.25f);
        }

        var animator = CurrentCharacter?.StackInfo?.StackModelAnimator;
        if (animator?.Find("Attack") is null)
        {
            CurrentCharacterAnimationFinish();
            return;
        }

        animator.Unscaled = false;
        animator.CrossFade("Attack", 0.05f, 0);
        attackRoutine?.Stop();
        Tweens.After(0.2f, () => attackRoutine = Run(WaitForAttack(animator)), unscaled: false).For(this);
    }

    public void CurrentCharacterAnimationFinish()
    {
        if (CurrentCharacter?.StackInfo?.StackModelAnimator is { } animator && animator.Find("Idle") is not null)
        {
            animator.CrossFade("Idle", 0.5f, 0);
        }
    }

    protected override void OnStart()
    {
        foreach (var button in AllAbilities)
        {
            button.OnAbilityClicked += AbilityClicked;
            button.OnAbilityHold += AbilityHolded;
        }

        SelectedAbilityButton = AllAbilities.FirstOrDefault();
    }

    private IEnumerator WaitForAttack(Animator animator)
    {
        while (animator.Layers is [{ } layer, ..] && !layer.HasFinished)
        {
            yield return null;
        }

        CurrentCharacterAnimationFinish();
    }

    private void BindAbilities(StackInfo record, float transition)
    {
        boundAbilities.Clear();
        for (var i = 0; i < Math.Max(AbilitySlots.Count, AllAbilities.Count); i++)
        {
            var ability = record.CardAbilities?.ElementAtOrDefault(i);
            boundAbilities.Add(ability);
            if (ability is not null && i < AllAbilities.Count)
            {
                AllAbilities[i].SetAbility(record, ability, transition);
            }

            AbilityNames.ElementAtOrDefault(i)?.Text = ability?.AbilityName ?? "";
            AbilitySlots.ElementAtOrDefault(i)?.Active = ability is { AbilityUnlocked: true } && i < ShownAbilities;
        }
    }

    private void ShowMasteryOf(StackInfo record)
    {
        if (!ShowMastery || Mastery is not { } badge || record.CardMasteries is not [var first, ..])
        {
            return;
        }

        badge.MasteryIcon.Sprite = first.MasteryIcon;
        badge.MasteryBack.Color = first.MasteryColor;
        badge.MasteryBorderSelected.Color = first.MasteryColor.WithAlpha(badge.MasteryBorderSelected.Color.A);
        EnableMastery(CurrentMasteryId, 0);
    }
}
