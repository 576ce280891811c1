using Curavo.Content.Pipeline;

namespace Curavo.Content.Data;

/// <summary>The file and the entry that a row or a text was made from.</summary>
public readonly record struct Origin(string File, string Entry)
{
    public ContentProblem Problem(string reason) => new(File, Entry, reason);
}
