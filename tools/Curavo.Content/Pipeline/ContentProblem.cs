namespace Curavo.Content.Pipeline;

/// <summary>One thing wrong with the content, and where to mend it.</summary>
public sealed record ContentProblem(string File, string Entry, string Reason)
{
    /// <summary>In the form that builds and editors show as an error.</summary>
    public override string ToString() => $"{File}: error : {Entry}: {Reason}";
}
