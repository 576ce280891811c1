namespace Curavo.Game.BattleScene.Stacks;

// A token between being picked up and being spent: drags, drop zones, using a card into its history, and the discard pile.
public sealed partial class StackPanel
{
    private const float UseSpeed = 0.25f;
    private const float HistoryScale = 0.25f;

    private StackUIBase? currentDraggedCard;
    private StackUIBase? useCard;
    private StackDiscard? stackDiscard;

    public event StackDragEvent? OnCardStartDrag;

    public event StackDragEvent? OnCardEndDrag;

    public event StackDragEvent? OnCardOverDropZone;

    public event StackDragEvent? OnCardExitDropZone;

    public event StackDragEvent? OnCardDropped;

    /// <summary>The places a dragged card can go; listened to from the moment they are added.</summary>
    public List<StackDropZone> DropZone { get; } = [];

    public List<StackHistoryPanel> CardHistoryPanels { get; } = [];

    public bool IsDiscardAvailable { get; private set; } = true;

    /// <summary>The card dropped last.</summary>
    public StackUIBase? UsedCard => useCard;

    public StackDiscard? StackDiscard
    {
        get => stackDiscard;
        set
        {
            stackDiscard?.OnDiscardStateChanged -= DiscardStageChanged;
            stackDiscard = value;
            stackDiscard?.OnDiscardStateChanged += DiscardStageChanged;
        }
    }

    public void AddDropZone(StackDropZone zone)
    {
        DropZone.Add(zone);
        zone.OnCardDrop += CardDropped;
        zone.OnCardOver += CardOverDropZone;
        zone.OnCardExit += CardExitDropZone;
        zone.EnableDropZone(false);
    }

    public StackHistoryPanel? GetCardHistoryPanelByName(string? name) => CardHistoryPanels.Find(panel => panel.CardHistoryPanelName == name);

    /// <summary>Listens to a token's drags, as every token made by the panel is.</summary>
    public void ListenToDrag(StackUIBase card)
    {
        card.OnCardBeginDrag += CardBeginDrag;
        card.OnCardEndDrag += CardEndDrag;
    }

    public void CardBeginDrag(StackUIBase card, StackDropZone? dropZone = null)
    {
        currentDraggedCard = card;
        EnableDropZone(true);
        OnCardStartDrag?.Invoke(card, dropZone);
    }

    /// <summary>A card let go anywhere but on a zone goes back to its place, available again.</summary>
    public void CardEndDrag(StackUIBase card, StackDropZone? dropZone = null)
    {
        EnableDropZone(false);
        OnCardEndDrag?.Invoke(card, dropZone);
        if (!card.IsDropped)
        {
            if (card.StackInfo is { } info)
                SetStackState(info, CardState.Available, 0.25f);
            PlaceStack(card, 0.5f);
        }

        card.IsDropped = false;
        currentDraggedCard = null;
    }

    public void CardOverDropZone(StackDropZone dropZone)
    {
        if (currentDraggedCard is { } card)
            OnCardOverDropZone?.Invoke(card, dropZone);
    }

    public void CardExitDropZone(StackDropZone dropZone)
    {
        if (currentDraggedCard is { } card)
            OnCardExitDropZone?.Invoke(card, dropZone);
    }

    /// <summary>The drop comes before the end of the drag, which then leaves the card where it fell.</summary>
    public void CardDropped(StackDropZone cardZone)
    {
        if (currentDraggedCard is not { } card)
            return;

        useCard = card;
        card.IsDropped = true;
        OnCardDropped?.Invoke(card, cardZone);
        card.StopDrag();
    }

    public void EnableDropZone(bool enable) => DropZone.ForEach(zone => zone.EnableDropZone(enable));

    public void SpentCard(StackUIBase card, bool removeCard = true)
    {
        CardEndDrag(card);
        UseCard(card, removeCard);
    }

    /// <summary>Plays the card: into its history panel when it names one, else it simply leaves the lists.</summary>
    public void UseCard(StackUIBase card, bool removeCard = true)
    {
        SoundManager.Play("CardPlaying");
        if (GetCardHistoryPanelByName(card.StackInfo?.CardHistoryPanelName) is { } history && !string.IsNullOrEmpty(card.StackInfo?.CardHistoryPanelName))
        {
            var entry = history.AddCard(card.StackInfo!);
            if (!removeCard)
            {
                PlaceStack(card, 0.5f);
                return;
            }

            RemoveCard(card, destroyCard: false);
            card.Node.TweenPosition(entry.Node.Position, UseSpeed);
            card.Node.TweenScale(HistoryScale, UseSpeed);
            Tweens.After(UseSpeed, () => ZKPoolingSystem.DestroyAPS(card.Node), unscaled: true);
            return;
        }

        if (removeCard)
            RemoveCard(card, destroyCard: false);
        else
            PlaceStack(card, 0.5f);
    }

    /// <summary>Flies the card to a point, shrinking and fading, and takes it away when it arrives.</summary>
    public void MoveCardOnPoint(StackUIBase card, Vector3 point, Vector3? scale = null, float speed = 0.25f, bool removeWhenFinish = true)
    {
        card.Node.TweenPosition(point, speed);
        card.Node.TweenScale(scale ?? new Vector3(0.5f), speed);
        card.StackCanvasGroup.TweenAlpha(0, speed / 2).Delayed(speed / 2);
        Tweens.After(speed, () => RemoveCard(card, destroyCard: true), unscaled: true);
    }

    /// <summary>Takes the token off the panel and, with <paramref name="destroyCard"/>, back to its pool; answers whether it was on the panel.</summary>
    public bool RemoveCard(StackUIBase card, bool destroyCard = true)
    {
        var was = CurrentCards.Remove(card);
        GetCardContainerById(card.StackInfo?.CardContainerId)?.CurrentStackUI.Remove(card);
        card.ClearDragListeners();
        if (destroyCard)
            ZKPoolingSystem.DestroyAPS(card.Node, resetScaleAndPosition: false);
        return was;
    }

    public bool RemoveCard(string cardId, bool destroyCard = true) =>
        CurrentCards.Find(card => card is CardUI && card.StackInfo?.CardId == cardId) is { } card && RemoveCard(card, destroyCard);

    /// <summary>Only forgets the token: it stays in its row and on screen.</summary>
    public bool RemoveCard(object affiliatedObject, bool destroy = true)
    {
        if (CurrentCards.Find(card => card.StackInfo?.CardObject == affiliatedObject) is { } card)
        {
            CurrentCards.Remove(card);
            card.ClearClickListeners();
        }

        return true;
    }

    public void DiscardStageChanged() => IsDiscardAvailable = StackDiscard?.CardDiscardAvailable ?? IsDiscardAvailable;

    /// <summary>A discarded card is dropped for good, and the pile is spent until it fills again.</summary>
    public void DiscardCard(StackUIBase card)
    {
        if (!RemoveCard(card, destroyCard: true))
            return;

        card.IsDropped = true;
        CardEndDrag(card);
        StackDiscard?.UseDiscard();
    }
}
