namespace Curavo.Game.App.Settings;

/// <summary>One choice of the language selector: its name as the selector shows it, its culture id and its place.</summary>
public sealed record LangInfo(string Language, string Id, int Index);
