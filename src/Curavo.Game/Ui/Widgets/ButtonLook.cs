namespace Curavo.Game.Ui.Widgets;

/// <summary>Gives a <see cref="GenericButton"/> its colours and its shape: a glossy key that sinks, and lies flat when disabled.</summary>
public sealed class ButtonLook(GenericButton button, Image sheen, Node content) : Component, ILayoutSize
{
    public const float HoverLight = 0.14f;

    private const float LipWhenPressed = 2;
    private const float DarkFaceLight = 0.36f;
    private const float ButtonLeastShare = 0.45f;

    private (float Height, float Lip, float Sink, float Light) shown;
    private Color face;
    private bool followsSide;
    private bool isLettered = true;

    public ButtonKind Kind
    {
        get;
        set
        {
            field = value;
            SetFace(FaceOf(value));
            followsSide = value == ButtonKind.Primary;
        }
    }

    /// <summary>Whether the label and the icon take their sizes from the button's height.</summary>
    public bool SizesLettering { get; init; } = true;

    public float PreferredWidth => LayoutDemand.Of(content, Axis.Horizontal).Preferred;

    public float PreferredHeight => -1;

    public void SetFace(Color color)
    {
        face = color;
        followsSide = false;
        button.UseIconColorForButton = false;
        button.ButtonColor = face;
        button.ButtonOverColor = face.Lighter(HoverLight);
        button.TextColor = button.TextOverColor = button.IconColor = button.IconOverColor = Palette.On(face);
        button.SelectedColors = Palette.On(face) == Palette.Ink ? null : (Palette.Gold, Palette.Ink);
        button.LookingDisabled(Palette.Disabled);
        button.Restyle();
    }

    internal void StopFollowingSide() => followsSide = false;

    protected override void OnCreate() => Reshape();

    protected override void OnResized() => Reshape();

    protected override void OnLateFrame()
    {
        if (followsSide && face != Palette.Side)
            Kind = ButtonKind.Primary;

        // An empty label must not keep its gap, or a lone price or icon would sit off centre.
        if (SizesLettering && button.ButtonText is { } label && isLettered != label.Text.Length > 0)
            label.Node.Active = isLettered = !isLettered;
        Reshape();
    }

    private static Color FaceOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => Palette.Side,
        ButtonKind.Gold => Palette.Gold,
        ButtonKind.Danger => Palette.Alert,
        ButtonKind.Kill => Palette.Kill,
        ButtonKind.Cure => Palette.Cure,
        _ => Color.Lerp(Palette.Raised, Palette.Line, 0.25f),
    };

    /// <summary>Takes the shape of the button's state at once, so a lock shows in the frame that sets it.</summary>
    public void Reshape()
    {
        var height = Math.Max(16, MathF.Round(Node.Height));
        var lip = button.IsEnabled ? Strips.ButtonLip(height) : 0;
        var sink = lip > 0 && button.ClickButton.IsPressed ? lip - LipWhenPressed : 0;
        var light = lip == 0 ? 0 : Palette.On(button.ButtonImage!.Color) == Palette.Ink ? 1 : DarkFaceLight;
        if (shown == (height, lip, sink, light))
            return;

        if (shown.Height != height && SizesLettering)
            SizeLettering(height);
        shown = (height, lip, sink, light);
        button.ButtonImage!.Sprite = Strips.Button(height, lip, sink);
        sheen.Sprite = Strips.ButtonSheen(height, lip, sink, light);
        content.Stretched(0, sink, 0, lip - sink);
    }

    private void SizeLettering(float height)
    {
        var size = height switch
        {
            >= 96 => TextStyle.Action.Size,
            >= 76 => TextStyle.Title.Size,
            >= 56 => TextStyle.Heading.Size,
            _ => TextStyle.Tag.Size,
        };
        var iconSize = MathF.Round(button.ButtonText is null ? height * 0.54f : size * 1.2f);
        button.Icon?.Node.Sized(iconSize, iconSize);
        if (button.ButtonText is not { } label)
            return;

        // A button is sized for its English word; a longer one in another language shrinks rather than lose letters.
        TextStyle.Title.Centered.Sized(size).ShrinkingTo(ButtonLeastShare).In(label.Color).ApplyTo(label);
        content.Padded(Math.Min(Space.Large, MathF.Round(height * 0.26f)), 0);
    }
}
