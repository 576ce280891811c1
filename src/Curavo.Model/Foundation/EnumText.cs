namespace Curavo.Model.Foundation;

/// <summary>Reads members of an enumeration from the texts of the game data, where they stand by name.</summary>
public static class EnumText
{
    /// <summary>
    /// Blanks around the name are allowed. A number is no name, though the runtime's own parse takes it for a member.
    /// </summary>
    public static bool TryParseName<T>(string? text, out T member)
        where T : struct, Enum
    {
        var name = text?.Trim() ?? "";
        member = default;
        return Enum.IsDefined(typeof(T), name) && Enum.TryParse(name, out member);
    }
}
