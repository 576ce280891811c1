namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The battle's cards panel: the tokens of every container and the selected-character panels.</summary>
public sealed partial class StackPanel : Component
{
    public const string CONTAINER_TIMELINE = "Timeline";

    private readonly List<CharacterUI> characterAvailableByOrder = [];

    /// <summary>A token of the container "User" was clicked.</summary>
    public event Action<StackUIBase, object?>? OnCardClicked;

    /// <summary>An ability button of a selected-character panel was clicked: character, button, clicked.</summary>
    public event Action<CharacterUI?, StackUICharacterAbilityButton, bool>? OnCardCharacterAbilityClicked;

    /// <summary>An ability button was held (true) or released after a hold (false).</summary>
    public event Action<CharacterUI?, StackUICharacterAbilityButton, bool>? OnCardCharacterAbilityHolded;

    /// <summary>The tokens on screen, of every container.</summary>
    public List<StackUIBase> CurrentCards { get; set; } = [];

    /// <summary>Every record added since set-up.</summary>
    public List<StackInfo> AllCards { get; set; } = [];

    /// <summary>One for each side, tied to its container id.</summary>
    public List<StackUICharacterSelectedPanel> CharacterSelectedPanel { get; set; } = [];

    /// <summary>Ids are unique.</summary>
    public List<StackContainer> CardContainers { get; set; } = [];

    /// <summary>How many doctor records have been added.</summary>
    public int CharacterCount { get; private set; }

    public string? CurrentCategory { get; private set; }

    /// <summary>The gap between neighbouring tokens.</summary>
    public float PlaceBetweenCard { get; set; } = 15;

    /// <summary>The grouping made by the last showing of ids.</summary>
    public Dictionary<string, List<StackInfo>> AllShowCardsByContainer { get; private set; } = [];

    /// <summary>Empties the records; the battle's numbers are taken for the callers' sake, since energy arrives by <see cref="UpdateEnergy"/>.</summary>
    public void Init(float energyFillTime = 2, int maxEnergy = 10, int startEnergy = 8, float discardCooldown = 10)
    {
        AllCards = [];
        CurrentCards = [];
        CardContainers.ForEach(container => container.Init());
    }

    public void StartCardPanel() => CharacterSelectedPanel.ForEach(panel => panel.SetCharacter(null));

    public StackContainer? GetCardContainerById(string? id) => CardContainers.Find(container => container.ContainerId == id);

    public List<StackInfo> AllCardsByContainerId(string id) => GetCardContainerById(id)?.AllCards ?? [];

    public List<StackUIBase> CurrentCardsByContainerId(string id) => GetCardContainerById(id)?.CurrentStackUI ?? [];

    public StackUICharacterSelectedPanel? GetCharacterSelectedPanel(string? containerId) =>
        CharacterSelectedPanel.Find(panel => panel.ContainerId == containerId);

    public void AddStack(StackInfo info)
    {
        if (string.Equals(info.CardType, "ability", StringComparison.OrdinalIgnoreCase))
        {
            CharacterCount++;
        }

        AllCards.Add(info);
        GetCardContainerById(info.CardContainerId)?.AllCards.Add(info);
    }

    /// <summary>Finds the records of the ids, by object first, and shows them container by container.</summary>
    public void ShowStacks(List<StackId> allIdList, string overwriteContainerId = "")
    {
        var overwrite = !string.IsNullOrEmpty(overwriteContainerId);
        var groups = new Dictionary<string, List<StackInfo>>();
        foreach (var id in allIdList)
        {
            var record = (id.AffiliatedObject is { } affiliated ? AllCards.Find(card => card.CardObject == affiliated) : null)
                ?? AllCards.Find(card => card.CardId == id.Id && card.CardContainerId == (overwrite ? overwriteContainerId : id.ContainerId));
            if (record is null)
            {
                continue;
            }

            var key = overwrite ? overwriteContainerId : record.CardContainerId;
            if (!groups.TryGetValue(key, out var group))
            {
                groups[key] = group = [];
            }

            group.Add(record);
        }

        AllShowCardsByContainer = groups;
        foreach (var (key, records) in groups)
        {
            ShowStacks(records, key);
        }
    }

    /// <summary>Ids given as plain text find their records by id and container alone.</summary>
    public void ShowStacks(List<string> allIdList, string containerId, bool onlyContainerItem = true) =>
        ShowStacks([.. allIdList.Select(id => new StackId(id, containerId, null))]);

    /// <summary>Shows exactly these records in the container; a character row always shows its five slots.</summary>
    public void ShowStacks(List<StackInfo> itemToShow, string containerId)
    {
        var container = GetCardContainerById(containerId);
        if (container is { ContainerType: StackContainerType.Timeline } && container.Node.Get<TimelinePanel>() is { } timeline)
        {
            ShowTimeline(itemToShow, timeline);
            return;
        }

        if (container is { ContainerType: StackContainerType.Card })
        {
            ShowCards(itemToShow, container);
            return;
        }

        if (container is not { ContainerType: StackContainerType.Character })
        {
            return;
        }

        container.CurrentXPos = 0;
        var slots = container.CurrentStackUI;
        for (var i = 0; i < slots.Count; i++)
        {
            if (i < itemToShow.Count)
            {
                var record = itemToShow[i];
                var token = slots.Find(slot => slot.StackInfo is { } shown && shown.CardObject == record.CardObject && CurrentCards.Contains(slot));
                if (token is null)
                {
                    token = slots[i];
                    token.InitStack(record);
                    token.Node.Active = true;
                    BindForTutorials(token, containerId);

                    // A slot that showed another doctor, one that has moved on in the order, is listened to already.
                    if (!CurrentCards.Contains(token))
                    {
                        CurrentCards.Add(token);
                        token.OnCardClick += CharacterClicked;
                    }
                }
                else
                {
                    token.Node.Active = true;
                }

                token.CardOrder = i;
                PlaceStack(token, 0.5f, null, useCurrentXPos: true);
            }
            else
            {
                var slot = slots[i];
                slot.UpdateState(CardState.Empty, 0.25f);
                slot.InitStack(null);
                slot.CardOrder = i;
                PlaceStack(slot, 0.5f, container);
            }
        }
    }

    /// <summary>Slides a token to its place in its row.</summary>
    public void PlaceStack(StackUIBase card, float speed = 0.5f, StackContainer? container = null, bool useCurrentXPos = false)
    {
        container ??= GetCardContainerById(card.StackInfo?.CardContainerId);
        if (container is null)
        {
            return;
        }

        var width = card.Node.SizeDelta.X * card.CurrentScale;
        var direction = container.Mirrored ? -1 : 1;
        card.PositionTween?.Kill();
        var x = useCurrentXPos
            ? container.StartPosition.X + (direction * container.CurrentXPos)
            : container.StartPosition.X + (direction * ((width * card.CardOrder) + (PlaceBetweenCard * card.CardOrder)));
        var target = new Vector2(x, container.StartPosition.Y);
        if (container.StaticStackPosition && card.CardOrder < container.StackStartPosition.Count)
        {
            target = container.StackStartPosition[card.CardOrder];
        }

        // Unscaled, since the rows are laid out again while a selected doctor holds the battle still.
        card.PositionTween = card.Node.TweenAnchoredPosition(target, speed).Unscaled();
        if (useCurrentXPos)
        {
            container.CurrentXPos += PlaceBetweenCard + width;
        }
    }

    public void UpdateCategory(string? category)
    {
        if (category == CurrentCategory)
        {
            return;
        }

        CurrentCategory = category;
        CurrentCards.ForEach(card => card.UpdateCategory(category, 0.25f));
    }

    /// <summary>Shows a side's energy, and tells each of its doctors what the side can now afford.</summary>
    public void UpdateEnergy(string containerId, float value)
    {
        if (GetCardContainerById(containerId) is not { } container)
        {
            return;
        }

        container.UpdateEnergy(value);
        foreach (var card in CurrentCards.Where(card => card.StackInfo is { CardType: "Ability" } info && info.CardContainerId == containerId))
        {
            card.UpdateCostValue(container.CurrentEnergy, 0.25f);
        }
    }

    /// <summary>Detaches every token from its record; the slots stay where they are.</summary>
    public void RemoveStacks()
    {
        foreach (var card in CurrentCards.ToList())
        {
            card.InitStack(null);
            card.ClearClickListeners();
            CurrentCards.Remove(card);
        }

        characterAvailableByOrder.Clear();
    }

    public void Dispose()
    {
        CurrentCards.ForEach(card => card.ClearClickListeners());
        RemoveStacks();
        CurrentCards.Clear();
        AllCards.Clear();
        CardContainers.ForEach(container => container.AllCards.Clear());
        CharacterCount = 0;
        CharacterSelectedPanel.ForEach(panel => panel.Dispose());
    }

    /// <summary>Only the player's own doctors are selected by a click.</summary>
    private void CharacterClicked(StackUIBase character, object? zone)
    {
        if (character.StackInfo?.CardContainerId == VazavuvStageManager.CONTAINER_ID_USER)
        {
            OnCardClicked?.Invoke(character, null);
        }
    }
}
