/*
 * Plays doctors' abilities through AbilityBattle on the real game tables and checks what the
 * effect overlay showed against what the ability computed. Cases supplies the rows; the test
 * builds a fresh battle for each, plays the ability to the end of its turn, then walks its enabled
 * actions. For an action with a visual, ResultsOf lists the expected results and
 * AssertEachResultReleasedOnce compares them with those the battle recorded.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class AllAbilitiesTests
{
    /// <summary>Every doctor's every ability, at its first and its highest level, played by each side.</summary>
    public static TheoryData<string, int, int, string> Cases()
    {
        var cases = new TheoryData<string, int, int, string>();
        foreach (var card in AbilityBattle.Tables.GetTable<CardData>().OrderBy(card => card.RosterOrder))
        {
            foreach (var (index, ability) in card.Abilities.Index())
            {
                // Distinct keeps an ability with a single level from giving the same rows twice:
                // one level gives two rows, one for each side, and more levels give four.
                foreach (var level in new[] { 1, ability.AbilityLevelsData.Count }.Distinct())
                {
                    // The ability is numbered from 1 in the row, so the test takes 1 off before it
                    // indexes the doctor's abilities.
                    cases.Add(card.Name, index + 1, level, "player");
                    cases.Add(card.Name, index + 1, level, "opponent");
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_ability_shows_each_action_applies_each_result_and_completes_once(string doctor, int ability, int level, string side)
    {
        var card = AbilityBattle.Tables.GetTable<CardData>().Single(each => each.Name == doctor);
        // A revive needs a collapsed system to act on, so the battle starts with lost systems just
        // when this level's scripts include one. Disposing the battle also asserts that the host
        // logged no errors.
        using var battle = new AbilityBattle(card, level, systemsLost: ScriptsOf(card.Abilities[ability - 1], level).Contains("RealtimeReviveSystem"));
        var caster = side == "player" ? (IStagePlayer)battle.Stage : battle.Stage.Opponent;
        var completions = 0;
        var turnsEnded = 0;
        battle.Stage.AbilityTurns.OnTurnFinish += _ => turnsEnded++;

        // The completion handler is attached as soon as the ability is paid for. Play runs on for
        // two seconds after the turn ends, so a second completion would be counted too.
        var played = battle.Play(caster, ability - 1, started => started.OnStageAbilityCompleted += _ => completions++);

        Assert.Equal(level, played.DoctorAbility.CurrentLevel);
        foreach (var action in played.Actions.Where(action => !action.Disabled))
        {
            var name = action.GetType().Name;
            var shown = Assert.Single(battle.Visuals, each => each.Action == action);
            Assert.True(action.Executed, $"{name} never finished");
            var mapped = EffectMap.All.FirstOrDefault(prototype => prototype.Ids.Contains(name));
            // An action whose type name is in no prototype's Ids must have been given no visual,
            // and then there are no completions or releases to check.
            if (mapped is null)
            {
                Assert.Null(shown.Visual);
                continue;
            }

            Assert.Equal(mapped.Create().GetType(), shown.Visual?.GetType());
            Assert.True(shown.Completions == 1, $"{name} completed {shown.Completions} times");
            AssertEachResultReleasedOnce(name, ResultsOf(action), shown.Released);
        }

        Assert.Equal((1, 1), (completions, turnsEnded));
        Assert.False(battle.Stage.AbilityTurns.IsInAbilityTurn, "The player is left in an ability turn");
        Assert.False(battle.Stage.AbilityTurns.IsOpponentInAbilityTurn, "The opponent is left in an ability turn");
    }

    /// <summary>
    /// Single throws unless exactly one entry has this level, so the levels must run from 1 to
    /// their count, as Cases assumes.
    /// </summary>
    private static IEnumerable<string> ScriptsOf(AbilityData ability, int level) =>
        ability.AbilityLevelsData.Single(each => each.Level == level).AbilityActions.Select(action => action.AbilityAction.Name);

    /// <summary>What the visual hands back one at a time: a helper is handed back hit by hit.</summary>
    private static List<ResultBase> ResultsOf(StageAbilityAction action) =>
        action.GetType().GetProperty("Results")?.GetValue(action) is IEnumerable<ResultBase> results
            ? [.. results.SelectMany(result => result is AssistResult helper ? helper.HitDiseaseResult : (IEnumerable<ResultBase>)[result])]
            : [];

    /// <summary>
    /// A visual releases every result once, in the order computed, or all of them at its start in one call with null,
    /// after which it may raise some of them again as their texts show.
    /// </summary>
    private static void AssertEachResultReleasedOnce(string name, List<ResultBase> results, List<ResultBase?> released)
    {
        // With results a and b, the releases null, a, a pass, while a, null fails because null
        // must come first and only once.
        if (released.Contains(null))
        {
            Assert.True(released[0] is null && released.Skip(1).All(each => each is not null && results.Contains(each)), $"{name} released all its results late or with others");
            return;
        }

        var missing = results.Where(result => released.Count(each => each == result) != 1).ToList();
        // The count catches what the missing list can't: for results a and b, releasing a, b and a
        // stranger leaves nothing missing, but 3 is not 2.
        Assert.True(
            missing.Count == 0 && released.Count == results.Count,
            $"{name} computed {results.Count} results and released {released.Count}; not once: {string.Join(", ", missing.Select(Describe))}");
        Assert.True(results.SequenceEqual(released!), $"{name} released out of order: {string.Join(", ", released.Select(each => Describe(each!)))}");
    }

    private static string Describe(ResultBase result) => result switch
    {
        HitDiseaseResult hit => $"hit {hit.Disease.Name}",
        ChainDiseaseResult link => $"chain {link.Disease.Name}",
        HealDiseaseResult heal => $"heal {heal.Disease.Name}",
        LockDiseaseResult locked => $"lock {locked.Disease.Name}",
        UncaptureDiseaseResult freed => $"uncapture {freed.Disease.Name}",
        _ => result.GetType().Name,
    };
}
