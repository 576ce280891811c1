/*
 * Runs the content check over the shipped sources and fails with its problems listed.
 */
namespace Curavo.Content.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_meets_every_rule()
    {
        var problems = ContentCheck.Run(ContentFolder.Find());

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
