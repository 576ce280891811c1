namespace Curavo.Game.BattleScene.Stacks;

// Which character of a side is the selected one, and the plays of the selected-character panels.
public sealed partial class StackPanel
{
    /// <summary>The token that shows a record's object, by identity.</summary>
    public StackUIBase? GetToken(StackInfo info) => CurrentCards.Find(card => card.StackInfo is { } shown && shown.CardObject == info.CardObject);

    public void SetStackState(StackInfo info, CardState state, float speed = 0.25f)
    {
        if (GetToken(info) is { } card)
        {
            SetItemAvailable(card, state, speed);
        }
    }

    /// <summary>A character that becomes Selected is shown on its side's panel; any other state empties that panel.</summary>
    public void SetItemAvailable(StackUIBase card, CardState state, float speed = 0.25f)
    {
        card.UpdateState(state, speed);
        if (card is not CharacterUI character)
        {
            return;
        }

        if (state == CardState.Selected)
        {
            characterAvailableByOrder.Add(character);
            SetNextCharacterInCharacterPanel(character.StackInfo?.CardContainerId, true, character.StackInfo);
        }
        else
        {
            characterAvailableByOrder.Remove(character);
            GetCharacterSelectedPanel(character.StackInfo?.CardContainerId)?.SetCharacter(null);
        }
    }

    public void SetNextCharacterInCharacterPanel(string? panelId, bool useFirstInArray = false, StackInfo? useCharacter = null) =>
        SetCharacter(panelId, useFirstInArray, useCharacter);

    public void SetFirstCharacter(string containerId) => SetCharacter(containerId, true);

    /// <summary>Shows on the side's panel the given record's token, else the first or last character by order.</summary>
    public void SetCharacter(string? containerId, bool firstTime = false, StackInfo? useCharacter = null)
    {
        var characters = CurrentCards.OfType<CharacterUI>()
            .Where(card => card.StackInfo?.CardContainerId == containerId)
            .OrderBy(card => card.StackInfo!.CardOrder)
            .ToList();
        if (characters.Count == 0)
        {
            return;
        }

        var chosen = useCharacter is not null
            ? characters.Find(card => card.StackInfo == useCharacter)
            : firstTime ? characters[0] : characters[^1];
        characters.Where(card => card != chosen && !card.Node.Active).ToList().ForEach(card => card.Node.Active = true);
        GetCharacterSelectedPanel(containerId)?.SetCharacter(chosen);
    }

    public void SetCharacterInBox(StackInfo character) => GetCharacterSelectedPanel(character.CardContainerId)?.SetCharacterInBox(character);

    /// <summary>Flashes the doctor's picture and plays its attack on its side's panel.</summary>
    public void PlayAbility(string containerId, string? abilityId, object? character)
    {
        if (GetCharacterSelectedPanel(containerId) is not { } panel
            || CurrentCards.Find(card => card.StackInfo?.CardObject == character) is not { StackInfo: { } record })
        {
            return;
        }

        panel.PlayAbility(record.CardAbilities?.Find(ability => ability.AbilityId == abilityId));
    }

    private void Listen(StackUICharacterSelectedPanel panel)
    {
        panel.OnAbilityClick += (character, ability, isClicked) => OnCardCharacterAbilityClicked?.Invoke(character, ability, isClicked);
        panel.OnAbilityHold += (character, ability, isHold) => OnCardCharacterAbilityHolded?.Invoke(character, ability, isHold);
    }
}
