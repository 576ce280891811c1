/*
 * Checks how bracketed tags in ability texts are expanded into coloured values. The constructor
 * builds a two-level ability from the shared doctor tables plus its own rows, switches to a French
 * culture and fills the static ResourceManager. Each test stores a template under the key of a
 * level and asks the ability for the finished text. Markup turns the short notation of the
 * expectations into real colour tags, and Dispose restores the static state.
 */
using System.Globalization;

namespace Curavo.Model.Tests.Meta;

[Collection(StaticState.Name)]
public sealed class AbilityTextTests : IDisposable
{
    /// <summary>
    /// Expected in place of the text when a tag cannot be resolved.
    /// </summary>
    private const string Fallback = "AbilityTextFormat error on Alpha Ability Basic";

    private readonly CultureInfo previous = CultureInfo.CurrentCulture;
    private readonly DoctorAbility ability;

    public AbilityTextTests()
    {
        // Level 2 is listed before level 1, and its three actions are what the suffixes _1 to _3
        // select. Ids 11 and 12 stay clear of the MetaAttributes rows that the fixture already
        // holds.
        var tables = DoctorFixture.Tables(
            new AbilityDataLevel { Id = 2, AbilityData_Id = 1, Level = 2, EnergyCost = 200, TurnStart = 50 },
            new AbilityDataLevel { Id = 1, AbilityData_Id = 1, Level = 1, EnergyCost = 300 },
            new AbilityAction { Id = 1, Name = "HitDisease" },
            new AbilityAction { Id = 2, Name = "RealtimeResearchEffect" },
            new AbilityActionData { AbilityDataLevel_Id = 1, AbilityAction_Id = 1, MetaAttributes_Id = 11, DropRate = 25 },
            new AbilityActionData { AbilityDataLevel_Id = 2, AbilityAction_Id = 1, MetaAttributes_Id = 12, DropRate = 40 },
            new AbilityActionData { AbilityDataLevel_Id = 2, AbilityAction_Id = 2, MetaAttributes_Id = 12, Parameter = "A,Stat" },
            new AbilityActionData
            {
                AbilityDataLevel_Id = 2,
                AbilityAction_Id = 2,
                MetaAttributes_Id = 12,
                AbilityActionDataCondition_Id = 1,
            },
            new AbilityActionDataCondition { Id = 1, Argument = "0.35", RunTimeDropRate = 70, MetaAttributes_Id = 11 },
            new MetaAttributes { Id = 11, Val1 = 0.2f, Val2 = -1.5f },
            new MetaAttributes { Id = 12, Val1 = 0.3f, Val2 = 0.125f, Val3 = 1 / 3f, Val4 = 0.135f });
        ability = new Doctor(tables.Get<CardData>(1), doctorDataState: null).Abilities[0];
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        ResourceManager.Content = new()
        {
            ["anatomy.circulatory"] = "Heart",
            ["anatomy.digestive"] = "Gut",
            ["anatomy.ability.or"] = "or",
            ["stage.infotext.stun"] = "Stunned",
        };
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previous;
        ResourceManager.Content = null;
    }

    /// <summary>
    /// A colon asks for the change from the level before: val1 goes from 0.2 to 0.3 and shows 0,1,
    /// and energy from 300 to 200 shows 100 without a sign. Level 1 has no level before it, so
    /// there it falls back. C1 reads the attributes of the action's condition, where Val2 is -1.5
    /// and shows as 1,5. Whole percentages round halves to even, so 12.5 gives 12% and 13.5 gives
    /// 14%. Action 2, with its "A,Stat" parameter, shows 0.3 as 15 rather than 30%.
    /// </summary>
    [Theory]
    [InlineData(2, "a; b;c", "a\nb\nc")]
    [InlineData(2, "[val1,%] [val1,%]", "green(30%) red([15]) green(30%) red([15])")]
    [InlineData(2, "[val1_2,%]", "green(15)")]
    [InlineData(2, "[VAL2_3,%]", "green(12%)")]
    [InlineData(2, "[val4_3,%]", "green(14%)")]
    [InlineData(2, "[val4_2,%]", "green(7)")]
    [InlineData(2, "[val3]", "green(0,3333333)")]
    [InlineData(2, "[val1:]", "green(0,1)")]
    [InlineData(2, "[val2_3,n,C1]", "green(1,5)")]
    [InlineData(2, "[droprate] [droprate:]", "green(40%) green(15%)")]
    [InlineData(2, "[runtimechance_3,n,C1]", "green(70%)")]
    [InlineData(2, "[condition_3]", "green(35%)")]
    [InlineData(2, "[turnstart] [turnrequired:]", "green(50) green(100)")]
    [InlineData(2, "[system_top][system_other]", "green(Heart) or green(Gut)")]
    [InlineData(2, "[Stun] [8]", "yellow(Stunned) yellow(Stunned)")]
    [InlineData(2, "[val1\n]", "[val1\n]")]
    [InlineData(2, "[stun]", Fallback)]
    [InlineData(2, "[99]", Fallback)]
    [InlineData(2, "[val2_3,n,Cx]", Fallback)]
    [InlineData(2, "[val1_4]", Fallback)]
    [InlineData(2, "[condition]", Fallback)]
    [InlineData(2, "[]", Fallback)]
    [InlineData(1, "[turnrequired] [droprate]", "green(300) green(25%)")]
    [InlineData(1, "[turnrequired:]", Fallback)]
    [InlineData(1, "[val1,n:]", Fallback)]
    public void Tags_are_expanded_in_the_players_culture(int level, string template, string expected)
    {
        ResourceManager.Content![$"ability.alpha.basic.l{level}.desc"] = template;
        ResourceManager.Content[$"ability.alpha.basic.l{level}.upgrade"] = template;

        Assert.Equal(Markup(expected), ability.GetDescription(level));
        Assert.Equal(Markup(expected), ability.GetUpgradeText(level));
    }

    /// <summary>
    /// Levels below 1 are treated as level 1. Given the patient's systems, [system_top] names the
    /// digestive one instead of the circulatory one that comes first without them.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void In_battle_the_first_level_names_the_system_that_the_patient_has(int level)
    {
        ResourceManager.Content!["ability.alpha.basic.l1.desc"] = "[turnrequired] [system_top]";

        Assert.Equal(Markup("green(300) green(Gut)"), ability.GetDescription(level, [SystemName.Digestive]));
    }

    /// <summary>
    /// The closing parenthesis is replaced last and wherever it occurs, so an expected text cannot
    /// contain a literal one. Text without this notation, such as the fallback, passes through
    /// unchanged.
    /// </summary>
    private static string Markup(string text) => text
        .Replace("green(", "<color=#33e54c><b>")
        .Replace("red(", "<color=#eb072d><b>")
        .Replace("yellow(", "<color=#fffaa3><b>")
        .Replace(")", "</b></color>");
}
