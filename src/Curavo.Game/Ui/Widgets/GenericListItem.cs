namespace Curavo.Game.Ui.Widgets;

/// <summary>The base of every entry of a <see cref="GenericList"/>.</summary>
public class GenericListItem : Component
{
    public bool IsFromPoolingEngine { get; set; }

    /// <summary>Whether clearing the list only detaches and hides the item, for its owner to use again.</summary>
    public bool DontDestroy { get; set; }

    public Image? Icon { get; set; }

    public Label? Title { get; set; }

    /// <summary>The button on the item's own node unless set.</summary>
    public Button? Button
    {
        get => field ?? (HasNode ? Node.Get<Button>() : null);
        set;
    }
}
