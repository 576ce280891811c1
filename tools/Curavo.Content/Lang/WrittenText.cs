namespace Curavo.Content.Lang;

/// <summary>A text as a language folder holds it, with the file that it is written in.</summary>
public sealed record WrittenText(string Text, string File);
