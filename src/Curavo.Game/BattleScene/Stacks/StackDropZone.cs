namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A place a dragged token can be dropped on; it shows and catches the pointer only while a drag is under way.</summary>
public sealed class StackDropZone : Component, IDropHandler, IHoverHandler
{
    private Image? dropZoneImage;

    public event StackDropZoneEvent? OnCardDrop;

    public event StackDropZoneEvent? OnCardOver;

    public event StackDropZoneEvent? OnCardExit;

    /// <summary>The zone's name as its listeners know it: "Body" is the patient.</summary>
    public string CardDropName { get; set; } = "";

    public void EnableDropZone(bool enable)
    {
        if (dropZoneImage is null)
            return;

        dropZoneImage.TakesPointer = enable;
        dropZoneImage.Enabled = enable;
    }

    public void OnDrop(PointerEvent pointer, Node dragged) => OnCardDrop?.Invoke(this);

    public void OnPointerEnter(PointerEvent pointer) => OnCardOver?.Invoke(this);

    public void OnPointerExit(PointerEvent pointer) => OnCardExit?.Invoke(this);

    protected override void OnCreate() => dropZoneImage = Node.Get<Image>();
}
