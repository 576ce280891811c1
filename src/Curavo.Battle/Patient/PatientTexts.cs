namespace Curavo.Battle.Patient;

/// <summary>The localised texts of conditions and symptoms, with what stands in for a missing one.</summary>
internal static class PatientTexts
{
    public static string Name(string kind, string name) => Find($"{kind}.Name.{name}") ?? $"[!] {name}";

    public static string Description(string kind, string name) =>
        Find($"{kind}.Desc.{name}") ?? $"This is long description for {name}";

    public static string ShortDescription(string kind, string name) =>
        Find($"{kind}.ShortDesc.{name}") ?? $"This is short description for {name}";

    private static string? Find(string key) => ResourceManager.GetValue(key) is { Length: > 0 } text ? text : null;
}
