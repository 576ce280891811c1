/*
 * Checks which text a help tooltip gets for each stage mode: Kill reads the key ending in ".kill",
 * Undefined the plain key, and Cure, which has no key here, gives an empty text instead of the
 * plain one.
 */
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class TooltipTextTests
{
    [Theory]
    [InlineData(StageMode.Kill, "Bring it down")]
    [InlineData(StageMode.Cure, "")]
    [InlineData(StageMode.Undefined, "Life left\nin every system")]
    public void A_help_tooltip_reads_its_side_s_text_with_line_breaks_and_nothing_for_a_missing_key(StageMode mode, string expected)
    {
        var texts = ResourceManager.Content;
        ResourceManager.Content = new()
        {
            ["tooltip.overallhealth"] = "Life left\\nin every system",
            ["tooltip.overallhealth.kill"] = "Bring it down",
        };
        try
        {
            Assert.Equal(expected.Replace("\n", Environment.NewLine, StringComparison.Ordinal), TooltipsManager.GetTooltipText(TooltipsIds.OverallHealth, mode));
        }
        finally
        {
            // Content is static, so it is put back even when the assertion throws.
            ResourceManager.Content = texts;
        }
    }
}
