namespace Curavo.Game.Ui;

// Buttons. Their lettering follows their height, so a size is all that they need.
public static partial class Kit
{
    private const float ButtonHeight = 72;
    private const float HighlightAlpha = 0.1f;

    /// <summary>The lettering and glyphs of every disabled control: the locked grey-plum, which reads as off on any face.</summary>
    public static readonly Color DisabledLettering = Palette.Locked;

    /// <summary>A lettered button, 72 high and as wide as its text unless it is given a size.</summary>
    public static Node Button(string name, string text, ButtonKind kind, out GenericButton button, Sprite? icon = null) =>
        Button(name, text, kind, button = new GenericButton(), icon);

    /// <summary>Dresses a button of a derived class.</summary>
    public static Node Button(string name, string text, ButtonKind kind, GenericButton button, Sprite? icon = null)
    {
        var content = Row("Content", Space.Medium - Space.Tiny).Aligned(Anchor.Center);
        if (icon is not null)
        {
            content.AddChild(Icon("Icon", icon, 1, out var image));
            button.Icon = image;
        }

        content.AddChild(Label("Text", TextStyle.Title.Centered, text, out var label));
        button.ButtonText = label;
        return Keyed(name, content, kind, button).Sized(height: ButtonHeight).With(new HugWidth());
    }

    /// <summary>A square button with a glyph.</summary>
    public static Node IconButton(string name, Sprite? icon, out GenericButton button, ButtonKind kind = ButtonKind.Utility, float size = 64)
    {
        var content = Row("Content", 0, Icon("Icon", icon, 1, out var image)).Aligned(Anchor.Center);
        button = new GenericButton { Icon = image };
        return Keyed(name, content, kind, button).Sized(size, size);
    }

    /// <summary>A small button with a cross, which Escape clicks too.</summary>
    public static Node CloseButton(out GenericButton button, float size = 60)
    {
        var node = IconButton("Close", Sprites.Glyph("Close"), out button, size: size);
        node.Require<Button>().Shortcut = Key.Escape;
        return node;
    }

    /// <summary>A raised tile with a colour picture over a caption, as in the hub's bottom row.</summary>
    public static Node TileButton(string name, Sprite? picture, string text, out GenericButton button)
    {
        var content = Stack(
            "Content",
            Icon("Picture", picture, 1, out _).Share(0.14f, 0.1f, 0.86f, 0.68f),
            Label("Text", TextStyle.Strong.Centered, text, out var label).BandBottom(12, 32, Space.Small));
        button = new GenericButton { ButtonText = label };
        return Keyed(name, content, ButtonKind.Utility, button, sizesLettering: false).Sized(164, 180);
    }

    /// <summary>Makes any piece a button, which lights up under the pointer and dims when disabled.</summary>
    public static Node Clickable(this Node node, out GenericButton button, float radius = Space.Radius) =>
        node.Clickable(button = new GenericButton(), radius);

    public static Node Clickable(this Node node, GenericButton button, float radius = Space.Radius)
    {
        node.AddChild(Fill("Highlight", Brush.White(0), radius, out var highlight).Stretched().OutOfLayout());
        button.KeepingColors().ButtonImage = highlight;
        button.UseIconColorForButton = false;
        button.ButtonColor = Brush.White(0);
        button.ButtonOverColor = Brush.White(HighlightAlpha);
        button.LookingDisabled(Palette.Ink.WithAlpha(0.45f));
        return node.Operated(button);
    }

    /// <summary>
    /// Makes a row of a board that is read, not pressed, wear its ring when it is selected: disabled so that it takes no
    /// clicks, it keeps its colours where a disabled button would dim it.
    /// </summary>
    public static Node Selectable(this Node node, Image ring, out GenericButton button)
    {
        node.Clickable(button = new GenericButton { ShowImageOnSelected = [ring] });
        button.DisabledButtonColor = button.ButtonColor;
        return node;
    }

    /// <summary>Gives a button made by the kit a face of any colour, with lettering that reads on it.</summary>
    public static void SetFace(this GenericButton button, Color face) => button.Node.Require<ButtonLook>().SetFace(face);

    /// <summary>
    /// The one look of every control that takes no press: a flat face of the disabled plum, and lettering and glyphs
    /// dimmed to the locked grey-plum, far below the contrast of a live key's cream, so that it reads as off at a glance.
    /// </summary>
    public static GenericButton LookingDisabled(this GenericButton button, Color face)
    {
        button.DisabledButtonColor = face;
        button.DisabledTextColor = button.DisabledIconColor = DisabledLettering;
        return button;
    }

    /// <summary>Enables or disables a button and shows it at once.</summary>
    public static void SetEnabled(this GenericButton button, bool enabled) => button.SetEnable(enabled, 0);

    private static Node Keyed(string name, Node content, ButtonKind kind, GenericButton button, bool sizesLettering = true)
    {
        var node = new Node(name, content.Stretched()).With(new Image { Sprite = null }, out var face).With(new Image { Sprite = null }, out var sheen);
        button.ButtonImage = face;
        node.Operated(button).Add(new ButtonLook(button, sheen, content) { SizesLettering = sizesLettering, Kind = kind });
        return node;
    }

    /// <summary>Adds a button with the game's sounds and pace, but no looks.</summary>
    public static Node Operated(this Node node, GenericButton button)
    {
        button.SoundManager_Button_MouseOver ??= "ButtonHover";
        button.SoundManager_Button_Click ??= "ButtonClick";
        button.TransitionTime = Motion.Hover;
        button.UseTextGlow = false;
        node.GetOrAdd<CanvasGroup>();
        node.GetOrAdd<Button>();
        return node.With(button);
    }

    /// <summary>Lets a label and an icon that a button has been handed keep the colours they have.</summary>
    public static GenericButton KeepingColors(this GenericButton button)
    {
        button.TextColor = button.TextOverColor = button.ButtonText?.Color ?? Palette.Text;
        button.IconColor = button.IconOverColor = button.Icon?.Color ?? Color.White;
        return button.LookingDisabled(Palette.Locked);
    }
}
