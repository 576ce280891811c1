/*
 * Plays whole battles between random squads, one per seed, and checks that none throws and that no
 * ability is left unfinished. PlayBattle sets up and runs a battle, then returns the actions
 * played, from which the test gathers the scripts that really ran. The same seeds are used with
 * and without a presenter.
 */
namespace Curavo.Battle.Tests.Abilities;

public sealed class RandomBattleTests
{
    /// <summary>
    /// There must be enough battles for every script to run at least once, or the last assertion of
    /// the test fails.
    /// </summary>
    private const int Battles = 150;
    private const int MaxDays = 60;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Battles_with_made_up_abilities_never_fail_or_leave_a_side_in_its_turn(bool presented)
    {
        HashSet<string> scriptsRun = [];
        for (var seed = 0; seed < Battles; seed++)
        {
            // Catching the exception here lets the message name the seed, which is enough to
            // replay the battle.
            var failure = Record.Exception(() => scriptsRun.UnionWith(
                PlayBattle(seed, presented).Where(action => action.Executed).Select(action => action.GetType().Name)));
            Assert.True(failure is null, $"Seed {seed}: {failure}");
        }

        Assert.Equal(StageAbilityManager.Instance.AbilityInfos.Select(info => info.Name).Order(), scriptsRun.Order());
    }

    private static List<StageAbilityAction> PlayBattle(int seed, bool presented)
    {
        var random = new Random(seed);
        var maker = new RandomAbilities(random);
        // The shuffle is lazy: its keys are drawn when the list is spread below, after both squads
        // are made. Only the number of systems, 1 to 4, is drawn here.
        var systems = StageUtils.GetStandardSystemsList().OrderBy(_ => random.Next()).Take(random.Next(1, 5));
        var stage = new TestBattle { Player = MakeSquad(), Opponent = MakeSquad(), Systems = [.. systems] }.Start(seed);
        var presenter = new ManualPresenter { HasVisual = _ => random.Next(4) > 0 };
        List<StageAbilityAction> actions = [];
        // A copy taken at the start, to show at the end that no doctor left a squad or changed
        // places.
        List<SquadMember> doctors = [.. stage.Squad.Members, .. stage.Opponent.Squad.Members];
        stage.Presenter = presented ? presenter : null;
        stage.AbilityTurns.OnAbilityPlayed += (_, ability) => actions.AddRange(ability.Actions);
        stage.Opponent.AiPathFinding.DiseaseSelectionType = maker.Pick(Enum.GetValues<DiseaseSelectionType>());
        stage.Rules.AiAutoPlayAbility = stage.Rules.AiAutoPlayDisease = stage.IsAutoMode = true;

        while (stage.IsRunning && stage.TimeInDays < MaxDays)
        {
            stage.Tick(Stage.SecondsPerTick);

            // The computer plays each ability once, and only when it looks useful. These turns ask no such thing.
            if (random.Next(5) == 0)
            {
                var doctor = maker.Pick(doctors);
                stage.AbilityTurns.CheckOpponentTurnReady(doctor, maker.Pick(doctor.Doctor.Abilities));
            }

            // One step a tick, so that the battle moves on between an action's results being computed and applied.
            if (presenter.Waiting > 0)
            {
                presenter.Step();
            }
        }

        // Lets through whatever is still waiting, since a battle can stop in the middle of an
        // ability and the turn flags clear only when it completes.
        presenter.Finish();
        Assert.False(stage.AbilityTurns.IsInAbilityTurn || stage.AbilityTurns.IsOpponentInAbilityTurn);
        Assert.Equal(doctors, stage.Squad.Members.Concat(stage.Opponent.Squad.Members));
        return actions;

        TestDoctor[] MakeSquad() =>
        [
            .. Enumerable.Range(0, random.Next(1, 6)).Select(_ => new TestDoctor(maker.NextAbility(), maker.NextAbility())
            {
                Tags = maker.Pick<string[]>([], ["Surgeon"]),
            }),
        ];
    }
}
