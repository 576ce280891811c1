/*
 * Checks whether a squad may enter a campaign mode, and how the mode's tag text is read. The cards
 * and their tags are rows of a World, while ownership and star ranks are entries in its player's
 * record. xunit makes a new instance for each case, so doctors added in one case do not reach the
 * next.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class SquadRulesTests
{
    private readonly World world = new(
        new DoctorTag { Id = 1, TagName = "Heal" },
        new DoctorTag { Id = 2, TagName = "Kill" },
        new CardData { Name = "Ada", TagsArray = "1" },
        new CardData { Name = "Bo", TagsArray = "1;2" },
        new CardData { Name = "Cy", TagsArray = "2" },
        new CardData { Name = "Unowned", TagsArray = "1" });

    /// <summary>
    /// A tag without a number binds the whole squad, and with several tags each member needs just
    /// one of them. "Heal(2)" asks for two doctors with the tag and leaves the others free; naming
    /// Ada twice does not make two.
    /// </summary>
    [Theory]
    [InlineData("", 0, "Ada Cy", true)]
    [InlineData("", 0, "Ada Unowned", false)]
    [InlineData("", 3, "Bo Cy", true)]
    [InlineData("", 3, "Ada Bo", false)]
    [InlineData("Heal", 0, "Ada Bo", true)]
    [InlineData("Heal", 0, "Ada Cy", false)]
    [InlineData("Heal;Kill", 0, "Ada Cy", true)]
    [InlineData("Heal(2)", 0, "Ada Bo Cy", true)]
    [InlineData("Heal(2)", 0, "Ada Ada Cy", false)]
    public void A_squad_must_be_owned_and_have_the_stars_and_tags(string tags, int stars, string squad, bool expected)
    {
        world.State.DoctorDataState.Add(new DoctorDataState { ObjectId = "Ada", StarRank = 2 });
        world.State.DoctorDataState.Add(new DoctorDataState { ObjectId = "Bo", StarRank = 3 });
        world.State.DoctorDataState.Add(new DoctorDataState { ObjectId = "Cy", StarRank = 4 });
        var mode = new CampaignData { Tables = world.Tables, TagsRequirementString = tags, StarRankRequirement = stars };

        Assert.Equal(expected, SquadRules.MeetsRequirements(mode, squad.Split(' '), world.State, world.Tables));
    }

    [Fact]
    public void The_requirement_text_is_tidied_and_read_as_tags_with_counts()
    {
        // Both separators are accepted and the text is rewritten with commas and no spaces. A part
        // without a name keeps its place but yields no tag and a count of 0.
        var mode = new CampaignData { Tables = world.Tables, TagsRequirementString = " Heal(2); Kill,(3)" };

        var parsed = mode.TagsRequirement.Select(tag => (tag.DoctorTag?.TagName, tag.Count));

        Assert.Equal([("Heal", 2), ("Kill", 0), (null, 0)], parsed);
        Assert.Equal("Heal(2),Kill,(3)", mode.TagsRequirementString);

        // A bad count is accepted on assignment and throws when the tags are read.
        mode.TagsRequirementString = "Heal(two)";
        Assert.Throws<GameDataException>(() => mode.TagsRequirement);
    }
}
