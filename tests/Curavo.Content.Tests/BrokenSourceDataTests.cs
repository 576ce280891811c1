/*
 * Breaks two rules on where goods come from: rewards and kits must not hold plain XP, and a
 * material must have a repeatable source that costs no money. The rows need one edit each, while
 * the fact has to close every such source before the check complains.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case takes away a good's source or hands out plain experience, and the check must say where.</summary>
public sealed class BrokenSourceDataTests
{
    [Theory]
    [InlineData("campaigns/1-natural-causes", "first: { XP-Pack1: 4 } }", "first: { XP-Pack1: 4, XP: 10 } }", "1.1.5", "plain XP")]
    [InlineData("shop/kits", "holds: { XP-Pack1: [4, 8]", "holds: { XP: [4, 8]", "Reading", "plain XP")]
    public void Plain_experience(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/{file}.yaml", sound, broken, entry, reason);

    [Fact]
    public void A_material_that_only_offers_would_sell_is_named()
    {
        using var copy = new ContentCopy();
        // Both supply entries must lose the material. The second gets another good in its place,
        // so that the entry is not left empty.
        copy.Replace("data/shop/supplies.yaml", "SecondOpinion: 3, ForbiddenFootnote: 2 }", "SecondOpinion: 3 }");
        copy.Replace("data/shop/supplies.yaml", "{ ForbiddenFootnote: 3 }", "{ SecondOpinion: 3 }");
        // The amount is part of the text to be replaced, so each of the three challenge rewards
        // needs an edit of its own.
        foreach (var amount in (int[])[1, 3, 5])
        {
            copy.Replace("data/missions/challenges.yaml", $", ForbiddenFootnote: {amount} }}", " }");
        }

        copy.AssertCaught("data/goods/training.yaml", "ForbiddenFootnote", "again and again without money");
    }
}
