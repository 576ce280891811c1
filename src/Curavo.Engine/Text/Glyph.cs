namespace Curavo.Engine.Text;

/// <summary>A character's shape in the font that has it; id 0 is the box for a missing one. The advance is in ems.</summary>
internal readonly record struct Glyph(Font Font, int CodePoint, ushort Id, float Advance);
