namespace Curavo.Game.Tests.Effects;

/// <summary>
/// A battle of the real game data on the windowless host, with the real effect overlay as the visual maker: a doctor
/// and two squadmates on each side, over four systems whose diseases all have a node on the map. So that every ability
/// finds something to act on, each side holds a disease of every system, has begun on another and has raised its
/// offence in every system; a doctor who can revive a system plays in a battle where each side has lost one. It
/// records every visual made, with the results it released and how often it completed.
/// </summary>
public sealed class AbilityBattle : IDisposable
{
    private static readonly Lazy<DataLayer> GameTables =
        new(() => DataLayer.Open(Path.Combine(AppContext.BaseDirectory, "Content", "Data", DataLayer.FileName)));

    private static readonly Vector2 PlayerCard = new(-800, -300);
    private static readonly Vector2 OpponentCard = new(800, -300);

    private readonly DataLayer tablesBefore;
    private readonly Vitamap map;

    public AbilityBattle(CardData doctor, int level, bool systemsLost)
    {
        tablesBefore = DataLayer.Instance;
        DataLayer.Instance = Tables;
        Host.FrameSeconds = 1 / 30f;
        var canvas = Scenes.Active.Add(new Node("Battle").With(new Canvas()));
        canvas.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        map = canvas.AddChild(new Node("Map")).Add(new Vitamap { Name = HealthConditionPanelSlideName.Vitamap });
        // The cards panel holds the selected-doctor panels, from which helpers fly.
        var cards = StackPanel.Create();
        canvas.AddChild(cards.Node);
        canvas.AddChild(new Node("Scene")).Add(new StageManager
        {
            HealthConditionPanel = canvas.AddChild(new Node("Panel")).Add(new HealthConditionPanel { AllHealthConditionNavPanel = [map] }),
            StagePanel = canvas.AddChild(new Node("StagePanel")).Add(new StagePanel { StageHud = new StageHud { CardsPanel = cards } }),
        });
        Effects = EffectManager.Create();
        canvas.AddChild(Effects.Node);

        Stage = Start(doctor, level);
        Stage.Presenter = new Presenter(this);
        Effects.Stage = Stage;
        PlaceEveryDisease();
        TakeGround();
        if (systemsLost)
        {
            var turns = Stage.StageTurnManager.AllSystemTurns;
            (turns[^1].CollapsedBy, turns[^2].CollapsedBy) = (Stage.Opponent, Stage);
        }

        Host.Step();
    }

    public static DataLayer Tables => GameTables.Value;

    public SteppedHost Host { get; } = new();

    public EffectManager Effects { get; }

    public Stage Stage { get; }

    /// <summary>Each action that was given to the presenter, with the visual made for it, in order.</summary>
    public List<ShownAction> Visuals { get; } = [];

    /// <summary>The doctor under test on a side, always the first of its squad.</summary>
    public static SquadMember Caster(IStagePlayer side) => side.Squad.Members[0];

    /// <summary>
    /// Has the side's targeting aim one of the doctor's abilities, with a target picked for it, and play it; then runs
    /// the host until the side's turn has ended and a little longer, or for a minute of game time at most.
    /// <paramref name="watch"/> sees the ability as soon as it is paid for.
    /// </summary>
    public StageAbility Play(IStagePlayer side, int ability, Action<StageAbility> watch)
    {
        var member = Caster(side);
        side.EnergyManager.Energy = EnergyManager.MaxEnergy;
        StageAbility? played = null;
        Stage.AbilityTurns.OnAbilityPlayed += Record;

        // The side's turn is held while its target is picked, as the battle scene holds the player's.
        if (side == Stage)
        {
            Stage.AbilityTurns.IsInAbilityTurn = true;
        }
        else
        {
            Stage.AbilityTurns.IsOpponentInAbilityTurn = true;
        }

        Stage.AbilityTurns.PlayTurn(member, Target(side), member.Doctor.Abilities[ability].CreateStageAbility(side, member));
        Stage.AbilityTurns.OnAbilityPlayed -= Record;
        Assert.True(played is not null, "The side aimed nothing");
        var turnEnded = false;
        Stage.AbilityTurns.OnTurnFinish += _ => turnEnded = true;
        for (var second = 0; second < 60 && !turnEnded; second++)
        {
            Host.Run(1);
        }

        // Time for a second completion or a late release to show itself.
        Host.Run(2);
        return played;

        void Record(SquadMember caster, StageAbility stageAbility)
        {
            played = stageAbility;
            watch(stageAbility);
        }
    }

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        DataLayer.Instance = tablesBefore;
        Assert.Empty(errors);
    }

    private static Stage Start(CardData doctor, int level)
    {
        var mates = Tables.GetTable<CardData>().Where(card => card != doctor).OrderBy(card => card.RosterOrder).Take(2);
        CardData[] squad = [doctor, .. mates];
        ZKRandom.Seed(1);
        var stage = StageBuilder.BuildBattle(new BattleSetup
        {
            DataLayer = Tables,
            Systems = BattleSetup.GetSystems(MissionDataVitaMapConfig.Onboarding4),
            Squad = [.. squad.Select(card => new Doctor(card, Row(card, level)))],
            MissionDoctors = [.. squad.Select(card => Row(card, level))],
        });
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        stage.Start();
        return stage;
    }

    private static MissionDataDoctorItem Row(CardData card, int level)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem(card.Name);
        row.Tables = Tables;
        row.Ability1Level = row.Ability2Level = level;
        return row;
    }

    /// <summary>
    /// In each system each side holds a first-tier disease and what follows it, has hit a disease that nobody holds, and
    /// has a buff.
    /// </summary>
    private void TakeGround()
    {
        var conditions = Stage.ConditionManager;
        IStagePlayer[] sides = [Stage, Stage.Opponent];
        foreach (var turn in Stage.StageTurnManager.AllSystemTurns)
        {
            var diseases = conditions.HealthConditionDictionary.GetDiseasesBySystem(turn.System).OrderBy(disease => disease.DiseaseMetaData.DiseaseTier).ToList();
            foreach (var (index, side) in sides.Index())
            {
                // Two followers deep, for a chain to run down what the side holds.
                Disease? held = diseases[index];
                for (var depth = 0; held is not null && depth < 3; depth++)
                {
                    conditions.HitDisease(held, side, int.MaxValue);
                    held = held.GetNextDiseases(conditions.HealthConditionDictionary).FirstOrDefault(next => !conditions.HasCondition(next));
                }

                turn.AddBuffForDays(side, RealTimeSystemEffectType.OffenceUp, 0, 0.5f);
            }

            foreach (var (index, side) in sides.Index())
            {
                conditions.HitDisease(diseases.Where(disease => !conditions.HasCondition(disease)).ElementAt(index), side, 1);
            }
        }
    }

    /// <summary>
    /// What the side aims at, as a player would pick it: the disease its own targeting chooses, unless that one has no
    /// followers for a chain to run down, when it is the first buyable disease that has some.
    /// </summary>
    private Disease? Target(IStagePlayer side)
    {
        var conditions = Stage.ConditionManager;
        var buyable = conditions.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined).Where(disease =>
            disease.GetAvailabilityState(conditions) == AvailabilityState.Available && !disease.IsLockedForPlayer(side));
        var chosen = side.AiPathFinding.ChooseDisease();
        return chosen?.GetNextDiseases(conditions.HealthConditionDictionary).Count > 0
            ? chosen
            : buyable.FirstOrDefault(disease => disease.GetNextDiseases(conditions.HealthConditionDictionary).Count > 0) ?? chosen;
    }

    private void PlaceEveryDisease()
    {
        var diseases = Stage.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined);
        foreach (var (index, disease) in diseases.Index())
        {
            var node = map.Node.AddChild(new Node(disease.Name)).Add(new HealthConditionNodeBase2D { HealthCondition = disease });
            node.Node.Position = CanvasSpace.ToWorld(new Vector2(-300 + (index % 8 * 90), 400 - (index / 8 * 90)));
            map.AllNodes.Add(node);
        }
    }

    private sealed class Presenter(AbilityBattle battle) : EffectPresenter
    {
        public override IAbilityVisual? CreateVisual(StageAbilityAction action)
        {
            var visual = battle.Effects.CreateVisual(action) as AbilityEffectBase;
            var shown = new ShownAction(action, visual);
            battle.Visuals.Add(shown);
            if (visual is not null)
            {
                visual.OnAbilityDamageReady.AddListener(shown.Released.Add);
                visual.OnAbilityCompleted += () => shown.Completions++;
            }

            return visual;
        }

        public override void ShowChargeUp(SquadMember member, StageAbility ability, Action runActions)
        {
            var (card, zone) = battle.Stage.GetSideOf(member) == battle.Stage
                ? (PlayerCard, AbilityZone.DoctorBottomLeft)
                : (OpponentCard, AbilityZone.DoctorBottomRight);
            battle.Effects.TrailEffectManager!.CreateTrails(member, CanvasSpace.ToWorld(card), zone);
            runActions();
        }
    }
}
