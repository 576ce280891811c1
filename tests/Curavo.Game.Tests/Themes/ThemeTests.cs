/*
 * Checks that the theme hands the colours and other values of the chosen side, Kill or Cure, to
 * the elements that ask for them. The constructor puts a theme into the active scene, and the
 * tests reach it through Theme.Instance. Most tests build a node with Themed, change
 * SelectedTheme, and read the value that arrived on an image or button. Elements pick up the side
 * that is set when they are added and follow later changes as well.
 */
namespace Curavo.Game.Tests.Themes;

public sealed class ThemeTests : ScreenFixture
{
    private readonly Theme theme;

    public ThemeTests()
    {
        // The base constructor has already set up the host and the scene, and adding the node is
        // what makes Theme.Instance available on the next line.
        Scenes.Active.Add(Theme.Create());
        theme = Theme.Instance!;
    }

    [Fact]
    public void Every_style_has_values_for_both_sides()
    {
        // Reflection finds the styles, so a new ThemeStyle property is checked without being
        // listed here; only the count below has to be raised with it.
        var styles = typeof(Theme).GetProperties().Where(property => property.PropertyType == typeof(ThemeStyle)).ToList();

        Assert.Equal(59, styles.Count);
        Assert.All(styles, property =>
        {
            var style = (ThemeStyle)property.GetValue(theme)!;
            Assert.NotEmpty(style.Kill);
            Assert.NotEmpty(style.Cure);
            // Elements name their style by text, so the lookup by property name must return the
            // very same object.
            Assert.Same(style, theme.FindStyle(property.Name));
        });
    }

    /// <summary>
    /// Undefined looks like Kill. The inverse swaps the sides, so Cure with the inverse shows
    /// Kill's colour and Kill with it shows Cure's.
    /// </summary>
    [Theory]
    [InlineData(ThemeType.Kill, false, false)]
    [InlineData(ThemeType.Undefined, false, false)]
    [InlineData(ThemeType.Cure, false, true)]
    [InlineData(ThemeType.Cure, true, false)]
    [InlineData(ThemeType.Kill, true, true)]
    public void An_element_takes_its_sides_colour_and_keeps_its_alpha_when_asked(ThemeType side, bool inverse, bool showsCure)
    {
        theme.SelectedTheme = side;
        var image = Themed(
            new Image { Color = Color.White.WithAlpha(0.5f) },
            element => (element.InverseTheme, element.KeepAlpha) = (inverse, true));

        Assert.Equal((showsCure ? Palette.Cure : Palette.Kill).WithAlpha(0.5f), image.Color);
    }

    [Fact]
    public void Choosing_the_side_already_chosen_tells_nobody()
    {
        var changes = 0;
        theme.ThemeChanged += () => changes++;
        theme.SelectedTheme = ThemeType.Cure;
        theme.SelectedTheme = ThemeType.Cure;
        theme.SelectedTheme = ThemeType.Kill;

        // The first Cure and the return to Kill are changes; the second Cure is not.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_value_goes_to_the_member_named_in_its_place_and_a_hue_to_the_pictures_effect_alone()
    {
        var button = new GenericButton();
        Themed(
            new Image(),
            element => (element.ObjectToColor, element.OverwriteColorName) = (button, nameof(GenericButton.TextColor)),
            button);
        // No side has been chosen yet, so this is the colour of the theme's starting side.
        Assert.Equal(Palette.Kill, button.TextColor);

        var image = Themed(
            new Image { Color = Color.White },
            element => element.ThemeStyleName = nameof(Theme.Homescreen_TopBarHueChange));
        theme.SelectedTheme = ThemeType.Cure;

        // The hue style must leave the colour alone and reach only the effect.
        Assert.Equal(Color.White, image.Color);
        Assert.Equal(-20, image.Effect.Hue);
    }

    [Fact]
    public void Children_switched_by_side_ignore_the_inverse_and_a_switch_sets_a_member_by_side()
    {
        var kill = Sprite.White;
        var holder = Screen.AddChild(new Node("Holder", new Node("One"), new Node("Two")));
        // The inverse is set on purpose: if it counted here, the children would be off on Kill.
        holder.Add(new ThemeElement { ActivateOnTheme = ThemeType.Kill, InverseTheme = true });
        var image = holder.Add(new Image());
        // The member is named in lower case yet reaches the Sprite property. Only the Kill value
        // is given, so Cure sets null.
        holder.Add(new ThemeElementSwitch { ObjectToColor = image, NameToChange = "sprite", KillObject = kill });
        Player.Wait(0.2f);
        Assert.All(holder.Children, child => Assert.True(child.Active));
        Assert.Same(kill, image.Sprite);

        theme.SelectedTheme = ThemeType.Cure;

        Assert.All(holder.Children, child => Assert.False(child.Active));
        Assert.Null(image.Sprite);
    }

    [Fact]
    public void A_themed_button_that_is_selected_shows_its_new_over_look()
    {
        var face = new Image();
        var button = new GenericButton { UseIconColorForButton = false };
        Themed(
            face,
            element => (element.ObjectToColor, element.ThemeStyleName) = (button, nameof(Theme.StagePanelButton)),
            button);
        Player.Wait(0.2f);
        // Selected before the side changes, so the new theme has to recolour a button that is
        // already in its selected look.
        button.Selected(true, 0);

        theme.SelectedTheme = ThemeType.Cure;

        Assert.Equal(Palette.Cure.Lighter(ButtonLook.HoverLight), face.Color);
    }

    /// <summary>
    /// Puts the image, any further components and a theme element on one node. The element colours
    /// the image with the generic style unless setUp says otherwise.
    /// </summary>
    private Image Themed(Image image, Action<ThemeElement>? setUp = null, params Component[] more)
    {
        var element = new ThemeElement { ObjectToColor = image, ThemeStyleName = nameof(Theme.Generic_Theme) };
        // Runs before the element joins the node, so its settings are in place when it first
        // applies the theme.
        setUp?.Invoke(element);
        var node = Screen.AddChild(new Node("Themed").Sized(100, 100));
        node.Add(image);
        foreach (var component in more)
            node.Add(component);
        // Added last, when the image and button it may point at are already on the node.
        node.Add(element);
        return image;
    }
}
