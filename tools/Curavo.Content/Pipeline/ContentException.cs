/*
 * Carries one or more content problems to whoever reports them, with a message that puts each
 * problem on its own line.
 */
namespace Curavo.Content.Pipeline;

/// <summary>Sources that cannot be built.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(string file, string entry, string reason)
        : this([new ContentProblem(file, entry, reason)])
    {
    }

    public IReadOnlyList<ContentProblem> Problems { get; } = problems;
}
