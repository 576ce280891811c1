/*
 * Overlays a gold and a dim copy of one energy glyph in a square node; SetOn activates one and
 * deactivates the other, so after each call exactly one of the pair is active. Create itself calls
 * no SetOn.
 */
namespace Curavo.Game.Doctors.Abilities;

/// <summary>One mark of an ability's figures: lit or dim.</summary>
public sealed class AbilityTurnMark : Component
{
    public required Image On { get; init; }

    public required Image Off { get; init; }

    public static Node Create(string name, float size, out AbilityTurnMark mark)
    {
        var node = Kit.Stack(
            name,
            Kit.Icon("Off", Sprites.Glyph("Energy"), size, out var off, Palette.Locked),
            Kit.Icon("On", Sprites.Glyph("Energy"), size, out var on, Palette.Gold));
        mark = new AbilityTurnMark { On = on, Off = off };
        return node.Sized(size, size).With(mark);
    }

    public void SetOn(bool on)
    {
        On.Node.Active = on;
        Off.Node.Active = !on;
    }
}
