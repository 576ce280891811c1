using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Heads;

/// <summary>
/// What a head's template carries besides its figure: the seasonal behaviour of the seasonal heads, known by the name of
/// the template, since a downloaded figure brings no code.
/// </summary>
public static class HeadKinds
{
    public const string Winter = "WinterHead";
    public const string Pumpkin = "PumpkinHead";

    /// <summary>The glow inside the pumpkin, which flickers.</summary>
    public const string PumpkinGlow = "InsidePumpkin";

    /// <summary>Gives a head its template's seasonal component and returns it; a plain head gets none.</summary>
    public static CustomHead? Dress(Node instance) => instance.Name switch
    {
        Winter => instance.Add(new Christmas
        {
            IceTexture = Frost.Edge(Glass.X, Glass.Y, GlassCorner),
            IceMiddleTexture = Frost.Middle(Glass.X, Glass.Y, GlassCorner),
        }),
        Pumpkin when instance.Find(PumpkinGlow)?.Get<ModelRenderer>() is { } glow => instance.Add(new Halloween { InsidePumpkin = glow }),
        _ => null,
    };

    // The scanner's glass: its box within the frame's rim, with the top corners that the frame rounds.
    private static Vector2 Glass => new(BattleLayout.Patient.Width - (2 * Scanner.Rim), BattleLayout.Patient.Height - Scanner.Rim);

    private static float GlassCorner => (BattleLayout.Patient.Width * 0.3f) - Scanner.Rim;
}
