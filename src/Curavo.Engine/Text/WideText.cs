namespace Curavo.Engine.Text;

/// <summary>Characters a whole em wide, as Chinese and Japanese are written, which break anywhere and read smaller.</summary>
public static class WideText
{
    public static bool IsWide(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool Holds(string text) => text.Any(character => IsWide(character));
}
