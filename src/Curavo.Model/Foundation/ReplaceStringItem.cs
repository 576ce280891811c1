namespace Curavo.Model.Foundation;

/// <summary>A substitution applied to every localised text.</summary>
public sealed record ReplaceStringItem(string Find, string Replace);
