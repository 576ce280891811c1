/*
 * Checks the looks and events of GenericButton: normal, over, selected, disabled, flashing and
 * hidden. The Button helper builds a button at the centre of the screen, gives each look its own
 * colour so that the face tells which one is applied, and notes each event in heard. Tests move
 * the pointer onto the button or far to its left, wait for the colour to settle and compare. Where
 * a style call gets a duration of 0, the colour is read at once.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class GenericButtonTests : ScreenFixture
{
    private static readonly Color Normal = Color.Hex(0xFF0000);
    private static readonly Color Over = Color.Hex(0x00FF00);
    private static readonly Color Off = Color.Hex(0x808080);

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_selected_button_keeps_its_over_look_when_left_and_a_disabled_one_ignores_the_pointer()
    {
        var button = Button(out var face, out var selectedMark);
        Assert.Equal(Normal, face.Color);

        Player.Hover(button.Node);
        Player.Wait(0.5f);
        Assert.Equal(Over, face.Color);
        button.Selected(true);
        Player.MoveTo(new Vector2(-800, 0));
        Player.Wait(0.5f);
        Assert.Equal(Over, face.Color);
        Assert.True(selectedMark.Node.Active);

        // Disabling clears IsSelected but leaves the selected mark showing. It raises no second
        // "selected", and the pointer's return raises no "over", as the list at the end shows.
        button.SetEnable(false, 0);
        Assert.Equal(Off, face.Color);
        Assert.False(button.IsSelected);
        Assert.True(selectedMark.Node.Active);
        Player.MoveTo(Vector2.Zero);
        Player.Wait(0.5f);

        Assert.Equal(Off, face.Color);
        Assert.Equal(["over", "selected", "out"], heard);
    }

    [Fact]
    public void Under_the_pointer_the_normal_look_is_the_over_look_unless_forced()
    {
        var button = Button(out var face, out _);
        Player.Hover(button.Node);
        Player.Wait(0.5f);

        // A plain request for the default style gives way to the pointer resting on the button;
        // only force overrides that.
        button.SetDefaultStyle(0);
        Assert.Equal(Over, face.Color);
        button.SetDefaultStyle(0, force: true);
        Assert.Equal(Normal, face.Color);
    }

    [Fact]
    public void A_click_stops_the_flashing_and_the_look_returns_to_normal_once_the_pointer_has_left()
    {
        var button = Button(out var face, out _);
        button.Flash(true, 0.1f);
        var seen = new HashSet<Color>();
        // Thirty steps of 1/30 second sample one second of flashing at 0.1, enough to catch both
        // end colours exactly and not just blends between them.
        for (var frame = 0; frame < 30; frame++)
        {
            Player.Wait(1 / 30f);
            seen.Add(face.Color);
        }

        Assert.Contains(Over, seen);
        Assert.Contains(Normal, seen);
        Player.Click(button.Node);
        Assert.False(button.IsFlashing);
        Player.MoveTo(new Vector2(-800, 0));
        Player.Wait(1);

        Assert.Equal(Normal, face.Color);
        // Flashing shows the over colour but raises no event; the single "over" comes from the
        // pointer arriving for the click.
        Assert.Equal(["over", "click", "out"], heard);
    }

    [Fact]
    public void Hidden_at_once_it_takes_no_click_in_the_same_frame()
    {
        var button = Button(out _, out _);
        // The group is added after the button, which must still find it, as CanvasGroup is read
        // below.
        button.Node.Add(new CanvasGroup());
        Assert.True(Player.CanClick(button.Node));

        // No wait follows, so the button must refuse clicks from this call on and not from the
        // next frame.
        button.SetVisibility(false, 0);

        Assert.Equal(0, button.CanvasGroup!.Alpha);
        Assert.False(Player.CanClick(button.Node));
    }

    [Fact]
    public void Inner_images_keep_their_own_alpha_in_every_look_when_asked_to()
    {
        var button = Button(out _, out _);
        var inner = button.Node.AddChild(new Node("Inner")).Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        // Inner images take the colour of each look, and with the flag below they keep their own
        // alpha of 0.5 instead of the look's.
        button.InnerImageToChangeColor.Add(inner);
        button.DontChangeAlphaFromImageColor = true;

        button.SetOverStyle(0);
        Assert.Equal(Over.WithAlpha(0.5f), inner.Color);
        button.SetEnable(false, 0);
        Assert.Equal(0.5f, inner.Alpha);
        button.SetEnable(true, 0);

        Assert.Equal(Normal.WithAlpha(0.5f), inner.Color);
    }

    [Fact]
    public void A_copy_that_already_has_an_over_image_uses_it_rather_than_adding_another()
    {
        // The child already carries the name that the button looks for when it has a ButtonOver
        // sprite to show.
        var node = new Node("Button", new Node("ButtonOver").With(new Image())).Sized(100, 50).With(new Image());
        Screen.AddChild(node).Add(new GenericButton { ButtonOver = Sprite.White, IconColor = Normal });
        Player.Wait(0.1f);

        Assert.Single(node.Children, child => child.Name == "ButtonOver");
    }

    private GenericButton Button(out Image face, out Image selectedMark)
    {
        // The mark starts hidden, so finding it active later proves that selecting the button
        // switched it on.
        var node = new Node("Button", new Node("Mark").With(new Image()).Hidden()).Sized(160, 60).At(Anchor.Center);
        face = node.Add(new Image());
        selectedMark = node.Child("Mark")!.Require<Image>();
        var button = Screen.AddChild(node).Add(new GenericButton
        {
            IconColor = Normal,
            IconOverColor = Over,
            DisabledButtonColor = Off,
            ShowImageOnSelected = [selectedMark],
        });
        button.OnMouseOver += _ => heard.Add("over");
        button.OnMouseOut += _ => heard.Add("out");
        button.OnClick += _ => heard.Add("click");
        button.OnSelectedChanged += _ => heard.Add("selected");
        Player.Wait(0.1f);
        return button;
    }
}
