namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The colour variants that the stacks HUD computes from a record's colours.</summary>
public static class StackColors
{
    /// <summary>Grey of a portrait that cannot act now.</summary>
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>-0.5 halves red, green and blue; 0.5 takes them half way to white.</summary>
    public static Color Brightness(Color color, float factor) => ColorUtils.ChangeColorBrightness(color.ToVector(), factor).ToColor();
}
