using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The selected doctor of one side: its model box, abilities and mastery badge.</summary>
public sealed partial class StackUICharacterSelectedPanel : Component
{
    // Boxes slide on unscaled time: a selected doctor holds the battle still.
    private const float SlideTime = 0.5f;

    /// <summary>"User" or "Opponent".</summary>
    public string ContainerId { get; set; } = "";

    /// <summary>Marks where the side's ability trails start.</summary>
    public Node? PowerUpAnchorPoint { get; set; }

    public bool ShowMastery { get; set; } = true;

    /// <summary>The model boxes.</summary>
    public List<StackUICharacterSelectedPanelContainer> AllCharacterContainer { get; init; } = [];

    /// <summary>The boxes on screen, in the order they were shown.</summary>
    public List<StackUICharacterSelectedPanelContainer> CurrentUsedCharacterContainer { get; } = [];

    /// <summary>Where the n-th box in use stands, as a local x.</summary>
    public List<float> AllAnchorPoint { get; init; } = [0];

    /// <summary>The local x that a box enters from and leaves to.</summary>
    public float StartAnchorPoint { get; init; }

    /// <summary>The picture shown when the doctor has no model.</summary>
    public Image? CharacterImage { get; init; }

    /// <summary>The picture of the doctor acting, flashed when an ability is played.</summary>
    public Image? CharacterImageAction { get; init; }

    /// <summary>The doctor's name over the ability buttons.</summary>
    public Label? CharacterName { get; init; }

    public List<Image> ImageToChangeColor { get; init; } = [];

    public List<Image> ImageToChangeColorLight { get; init; } = [];

    public List<Image> ImageToChangeColorDark { get; init; } = [];

    /// <summary>Raised with the current character, the button and whether it was a click.</summary>
    public event Action<CharacterUI?, StackUICharacterAbilityButton, bool>? OnAbilityClick;

    /// <summary>Raised with the current character, the button and whether it is now held.</summary>
    public event Action<CharacterUI?, StackUICharacterAbilityButton, bool>? OnAbilityHold;

    public CharacterUI? CurrentCharacter { get; private set; }

    /// <summary>The shown character's state when it was set.</summary>
    public CardState CurrentCharacterState { get; private set; }

    /// <summary>Shows a character, or nothing for none.</summary>
    public void SetCharacter(CharacterUI? character)
    {
        var changed = character != CurrentCharacter || character is null;
        if (changed)
        {
            if (CurrentCharacter?.StackInfo is { StackModel3d: not null } shown)
            {
                HideCharacter(shown);
            }

            if (character?.StackInfo is { } next)
            {
                ShowCharacter(next);
            }

            AbilitySlots.ForEach(slot => slot.Active = false);
        }

        CurrentCharacter = character;
        if (character?.StackInfo is not { } record)
        {
            ShowAbilityPanel(false);
            Mastery?.Node.Active = false;
            CharacterName?.Text = "";

            // Nobody else takes a picture away when its doctor is let go, and one with no picture would show white.
            CharacterImage?.Node.Active = false;
            return;
        }

        ShowAbilityPanel(true);
        Mastery?.Node.Active = ShowMastery && record.CardMasteries is { Count: > 0 };
        // The record's card name is the doctor's id; the player reads the doctor's own name.
        CharacterName?.Text = record.CardObject is Doctor doctor ? doctor.DisplayName.ToUpperInvariant() : record.CardName ?? "";
        ImageToChangeColor.ForEach(image => image.Color = record.StackColor.WithAlpha(image.Color.A));
        ImageToChangeColorLight.ForEach(image => image.Color = StackColors.Brightness(record.StackColor, 0.5f));
        ImageToChangeColorDark.ForEach(image => image.Color = StackColors.Brightness(record.StackColor, -0.5f));
        if (CharacterImage is not null)
        {
            CharacterImage.KillTweens();
            CharacterImageAction?.KillTweens();
            CharacterImage.Sprite = record.CardBackImage;
            CharacterImage.Color = Color.White;
            CharacterImage.Enabled = true;
            CharacterImageAction?.Enabled = false;
        }

        ShowMasteryOf(record);
        var transition = changed ? 0 : 0.25f;
        BindAbilities(record, transition);
        if (character.State == CardState.Unavailable)
        {
            DisableCurrentCharacter(transition);
        }
        else
        {
            EnableCurrentCharacter(transition);
        }

        CurrentCharacterState = character.State;
        var hasModel = record.StackModel3d is not null;
        record.StackModel3d?.Active = true;
        CharacterImage?.Node.Active = !hasModel && record.CardBackImage is not null;
    }

    /// <summary>Slides the doctor's box in from the start anchor; a doctor without a model only has its picture.</summary>
    public void ShowCharacter(StackInfo character)
    {
        if (character.StackModel3d is not { } model)
        {
            return;
        }

        model.Active = true;
        var box = AllCharacterContainer.Find(container => container.AffiliatedStackInfo == character);
        if (box is null || model.Parent != box.CharacterContainer)
        {
            SetCharacterInBox(character);
            box = AllCharacterContainer.Find(container => container.AffiliatedStackInfo == character);
        }

        if (box is null)
        {
            return;
        }

        // A slide out still running would hide this doctor when it ends.
        box.HideTween?.Kill();
        box.HideTween = null;
        box.CharacterBox.KillTweens();
        box.CharacterBox.AnchoredPosition = box.CharacterBox.AnchoredPosition with { X = StartAnchorPoint };
        var order = CurrentUsedCharacterContainer.Count(used => used != box);
        var target = AllAnchorPoint[Math.Min(order, AllAnchorPoint.Count - 1)];
        box.CharacterBox.TweenAnchoredX(target, SlideTime).Unscaled().Eased(Ease.OutBack);
        CurrentUsedCharacterContainer.Remove(box);
        CurrentUsedCharacterContainer.Add(box);
    }

    /// <summary>Slides the doctor's box out, and hides its model when it has gone.</summary>
    public void HideCharacter(StackInfo character)
    {
        if (AllCharacterContainer.Find(container => container.AffiliatedStackInfo == character) is not { } box)
        {
            return;
        }

        CurrentUsedCharacterContainer.Remove(box);
        box.CharacterBox.KillTweens();
        box.HideTween = box.CharacterBox.TweenAnchoredX(StartAnchorPoint, SlideTime).Unscaled().OnComplete(() =>
        {
            box.HideTween = null;
            character.StackModel3d?.Active = false;
        });
    }

    /// <summary>Puts the record's model into its box, or the first free one, sized to it.</summary>
    public void SetCharacterInBox(StackInfo character)
    {
        if (character.StackModel3d is not { } model)
        {
            return;
        }

        var box = AllCharacterContainer.Find(container => container.AffiliatedStackInfo == character) ?? GetAvailableCharacterContainer();
        if (box is null)
        {
            return;
        }

        model.SetParent(box.CharacterContainer);
        if (model.Get<ModelView>() is { } view && StageManager.Instance(Node)?.UiLight is { } light && !view.Lights.Contains(light))
            view.Lights.Add(light);
        model.Stretched();
        model.Active = true;
        box.AffiliatedStackInfo = character;
    }

    public StackUICharacterSelectedPanelContainer? GetAvailableCharacterContainer() =>
        AllCharacterContainer.Find(container => container.AffiliatedStackInfo is null);

    public void Dispose()
    {
        AllCharacterContainer.ForEach(box => box.AffiliatedStackInfo = null);
        CurrentUsedCharacterContainer.Clear();
        CurrentCharacter = null;
    }
}
