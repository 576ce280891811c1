namespace Curavo.Game.App;

// The picture keeps its middle clear above the doctors' heads, and the name sits there.
public sealed partial class SplashScreen
{
    private const float NameStroke = 8;
    private const float NameDrop = 14;
    private const float NameHalo = 48;

    private static Node Build() => Kit.Screen(
            "Splash",
            Kit.Picture("Picture", Sprites.At(Picture), out _).Stretched(),
            Name().Place(360, 160, 1200, 240))
        .With(new Canvas())
        .With(new SplashScreen());

    /// <summary>Lettered as on a sign: a heavy ink edge, a drop below it and the ward's violet light around it.</summary>
    private static Node Name()
    {
        var node = Kit.Label("Name", TextStyle.Logo.Centered, CuravoApp.GameName, out var name);
        name.Outline = new TextEffect(Palette.Ink, NameStroke);
        name.Shadow = new TextEffect(Palette.Ink, NameStroke, Offset: new Vector2(0, -NameDrop));
        name.Glow = new TextEffect(Palette.Violet, NameStroke, NameHalo);
        return node;
    }
}
