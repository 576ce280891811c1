namespace Curavo.Game.Ui.Widgets;

// The images and labels that the looks change, and their colours. A colour that is not set is transparent.
public partial class GenericButton
{
    private const string OverlayName = "ButtonOver";

    private Image? buttonOverImage;
    private bool hasAdopted;

    /// <summary>The main image; the one on the button's own node unless set.</summary>
    public Image? ButtonImage { get; set; }

    public Sprite? Button { get; set; }

    /// <summary>When set, the over look cross-fades from the main image to this sprite.</summary>
    public Sprite? ButtonOver { get; set; }

    public Image? Icon { get; set; }

    public Label? ButtonText { get; set; }

    public List<Image> ShowImageOnOver { get; init; } = [];

    public List<Image> HideImageOnOver { get; init; } = [];

    public List<GenericButtonImageInfo> HideImageOnDisable { get; init; } = [];

    public List<Image> ShowImageOnSelected { get; init; } = [];

    public List<Image> InnerImageToChangeColor { get; init; } = [];

    public List<Label> InnerTextToChangeColor { get; init; } = [];

    public List<Image> InnerImageToChangeButtonColor { get; init; } = [];

    /// <summary>The main image's own colour unless set.</summary>
    public Color ButtonColor { get; set; }

    public Color ButtonOverColor { get; set; } = Color.White;

    public Color TextColor { get; set; }

    public Color TextOverColor { get; set; }

    public Color TextGlowColor { get; set; }

    public Color TextOverGlowColor { get; set; }

    public Color IconColor { get; set; }

    public Color IconOverColor { get; set; }

    public Color DisabledButtonColor { get; set; }

    public Color DisabledIconColor { get; set; }

    public Color DisabledTextColor { get; set; }

    /// <summary>Replace the over colours while the button is selected, so that a toggle is told from a hover.</summary>
    public (Color Face, Color Lettering)? SelectedColors { get; set; }

    /// <summary>Whether the main image takes the icon's colours instead of the button's.</summary>
    public bool UseIconColorForButton { get; set; } = true;

    public bool UseTextColorForIcon { get; set; }

    /// <summary>Whether the looks also colour the label's glow and shadow, where it has them.</summary>
    public bool UseTextGlow { get; set; } = true;

    /// <summary>Whether the inner images and texts keep their own alpha.</summary>
    public bool DontChangeAlphaFromImageColor { get; set; }

    /// <summary>Whether the over look leaves the label and the inner texts alone.</summary>
    public bool DisableTextColor { get; set; }

    // Also runs before the first restyling: a button that is disabled while still hidden must not adopt its disabled colour.
    private void AdoptMainImage()
    {
        if (hasAdopted || !HasNode)
            return;

        hasAdopted = true;
        ButtonImage ??= Node.Get<Image>();
        Button ??= ButtonImage?.Sprite;
        if (ButtonImage is not null && ButtonColor == default)
            ButtonColor = ButtonImage.Color;
    }

    private void BuildOverlay()
    {
        if (ButtonOver is null || ButtonImage is null)
            return;

        var overlay = ButtonImage.Node.Child(OverlayName);
        if (overlay is null)
        {
            overlay = new Node(OverlayName).With(new Image { Sprite = ButtonOver, Mode = ButtonImage.Mode });
            ButtonImage.Node.AddChild(overlay);
        }

        overlay.Stretched().OutOfLayout().SendToBack();
        buttonOverImage = overlay.GetOrAdd<Image>();
        buttonOverImage.Alpha = 0;
    }
}
