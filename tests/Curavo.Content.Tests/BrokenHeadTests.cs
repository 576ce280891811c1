namespace Curavo.Content.Tests;

/// <summary>Each case spoils the list of special heads or a head's figure, and the check must name the list, the head and the reason.</summary>
public sealed class BrokenHeadTests
{
    private const string List = "figures/heads/Heads.xml";

    [Theory]
    [InlineData(List, "prefab=\"WinterHead\"", "prefab=\"SnowHead\"", "Mr. Frost", "no figure heads/SnowHead.yaml")]
    [InlineData(List, "path=\"head_pumpkin\"", "path=\"head_winter\"", "head_winter", "two heads are published")]
    [InlineData(List, "path=\"head_pumpkin\"", "path=\"../head_pumpkin\"", "Mr. Pumpkin", "plain file name")]
    [InlineData("figures/heads/PumpkinHead.yaml", "into: InsidePumpkin", "into: Pumpkin", "Mr. Pumpkin", "no part in its mesh InsidePumpkin")]
    public void A_head(string file, string sound, string broken, string entry, string reason)
    {
        using var copy = new ContentCopy();
        copy.Replace(file, sound, broken);

        copy.AssertCaught(List, entry, reason);
    }
}
