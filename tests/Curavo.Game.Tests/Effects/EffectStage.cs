using System.Globalization;

namespace Curavo.Game.Tests.Effects;

/// <summary>
/// A duel shown on the windowless host: the effect overlay over a map whose nodes stand where the tests put them, and a
/// presenter that starts each caster's trail at its card. It logs each result as it is released and each completion,
/// with the seconds since the ability was played.
/// </summary>
public sealed class EffectStage : IDisposable
{
    /// <summary>Where the player's trails start, in canvas units from the middle of the frame.</summary>
    public static readonly Vector2 Card = new(-800, -300);

    private readonly Node canvas;
    private readonly Vitamap map;
    private double startedAt;
    private StackPanel? cards;
    private AnatomyPanel? anatomy;

    public EffectStage(params TestAction[] actions)
    {
        Host.FrameSeconds = 1 / 120f;
        canvas = Scenes.Active.Add(new Node("Battle").With(new Canvas()));
        canvas.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        map = canvas.AddChild(new Node("Map")).Add(new Vitamap { Name = HealthConditionPanelSlideName.Vitamap });
        Scene = canvas.AddChild(new Node("Scene")).Add(new StageManager
        {
            HealthConditionPanel = canvas.AddChild(new Node("Panel")).Add(new HealthConditionPanel { AllHealthConditionNavPanel = [map] }),
        });
        Effects = EffectManager.Create();
        canvas.AddChild(Effects.Node);
        Duel = new Duel(actions);
        Duel.Player.Presenter = new Presenter(this);
        Effects.Stage = Duel.Player;
        Host.Step();
    }

    public SteppedHost Host { get; } = new();

    public StageManager Scene { get; }

    public EffectManager Effects { get; }

    public Duel Duel { get; }

    /// <summary>"name seconds" for each released result and "done seconds" for each completion, in order.</summary>
    public List<string> Log { get; } = [];

    public List<AbilityEffectBase> Visuals { get; } = [];

    private double Now => Time.Now - startedAt;

    /// <summary>Puts a disease's node at a place in canvas units from the middle of the frame.</summary>
    public HealthConditionNodeBase2D Place(string disease, float x, float y)
    {
        var node = map.Node.AddChild(new Node(disease)).Add(new HealthConditionNodeBase2D { HealthCondition = Duel[disease] });
        node.Node.Position = CanvasSpace.ToWorld(new Vector2(x, y));
        map.AllNodes.Add(node);
        return node;
    }

    /// <summary>Gives each body system of the battle its group on the map, with the node that bears its name.</summary>
    public void PlaceSystems()
    {
        foreach (var turn in Duel.Player.StageTurnManager.AllSystemTurns)
        {
            var group = map.Node.AddChild(new Node("Group" + turn.System)).Add(new HealthConditionSystemBase { SystemName = turn.System });
            group.AllNodes.Add(group.Node.AddChild(new Node(turn.System.ToString())).Add(new HealthConditionNodeBase2D()));
            map.AllSystems.Add(group);
        }
    }

    /// <summary>Puts a doctor's token on the HUD at a place in canvas units from the middle of the frame.</summary>
    public CharacterUI Token(string doctor, float x, float y)
    {
        cards ??= Hud();
        var member = Duel.Member(doctor);
        var token = CharacterUI.Create(doctor);
        token.StackInfo = new StackInfo
        {
            CardObject = member.Doctor,
            CardContainerId = member.Squad == Duel.Player.Squad ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI,
        };
        canvas.AddChild(token.Node);
        token.Node.Position = CanvasSpace.ToWorld(new Vector2(x, y));
        cards.CurrentCards.Add(token);
        cards.AllCards.Add(token.StackInfo);
        return token;
    }

    /// <summary>Puts a system's bar on the HUD, its buff icons following the system's turn.</summary>
    public SystemBar Bar(SystemName system)
    {
        cards ??= Hud();
        var bar = SystemBar.Create(system, 300, 60);
        bar.SystemBase = bar.Node.AddChild(new Node("View")).Add(new SystemBase(system));
        anatomy!.Node.AddChild(bar.Node);
        anatomy.AllSystemBar.Add(bar);
        bar.Node.Position = CanvasSpace.ToWorld(Vector2.Zero);
        bar.AbilityBuffUIPanel!.Stage = Duel.Player;
        bar.AbilityBuffUIPanel.TurnBasedObject = Duel.Turn(system);
        return bar;
    }

    /// <summary>Asserts the log's entries in order, each within two frames or so of the time it gives.</summary>
    public void AssertLog(params string[] expected)
    {
        Assert.Equal(expected.Select(Name), Log.Select(Name));
        foreach (var (want, got) in expected.Zip(Log))
        {
            Assert.True(Math.Abs(Seconds(want) - Seconds(got)) < 0.04, $"Expected '{want}', got '{got}' in: {string.Join(", ", Log)}");
        }

        static string Name(string entry) => entry[..entry.LastIndexOf(' ')];

        static double Seconds(string entry) => double.Parse(entry[(entry.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
    }

    /// <summary>P1 plays its ability at a disease, and the host runs until everything has settled.</summary>
    public StageAbility Play(string? disease = null, float seconds = 6, SystemName system = SystemName.Undefined, string? member = null)
    {
        startedAt = Time.Now;
        var ability = Duel.Play(disease, system, member);
        Host.Run(seconds);
        return ability;
    }

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }

    private StackPanel Hud()
    {
        var panel = StackPanel.Create();
        anatomy = AnatomyPanel.Create();
        var hud = canvas.AddChild(new Node("Hud")).Add(new StageHud { CardsPanel = panel, AnatomyPanel = anatomy });
        hud.Node.AddChild(anatomy.Node);
        Scene.StagePanel = canvas.AddChild(new Node("StagePanel")).Add(new StagePanel { StageManager = Scene, StageHud = hud });
        return panel;
    }

    private string Stamp(string what) => string.Create(CultureInfo.InvariantCulture, $"{what} {Now:0.00}");

    private sealed class Presenter(EffectStage stage) : EffectPresenter
    {
        public override IAbilityVisual? CreateVisual(StageAbilityAction action)
        {
            if (stage.Effects.CreateVisual(action) is not AbilityEffectBase visual)
            {
                return null;
            }

            stage.Visuals.Add(visual);
            visual.OnAbilityDamageReady.AddListener(result => stage.Log.Add(stage.Stamp(Name(result))));
            visual.OnAbilityCompleted += () => stage.Log.Add(stage.Stamp("done"));
            return visual;
        }

        public override void ShowChargeUp(SquadMember member, StageAbility ability, Action runActions)
        {
            stage.Effects.TrailEffectManager!.CreateTrails(member, CanvasSpace.ToWorld(Card), AbilityZone.DoctorBottomLeft);
            runActions();
        }

        private static string Name(ResultBase? result) => result switch
        {
            HitDiseaseResult hit => (hit.IsOverflow ? "overflow:" : "") + hit.Disease.Name,
            ChainDiseaseResult link => link.Disease.Name,
            HealDiseaseResult heal => heal.Disease.Name,
            LockDiseaseResult locked => locked.Disease.Name,
            UncaptureDiseaseResult freed => freed.Disease?.Name ?? "nobody",
            RealtimeDiseaseEffectResult effect => effect.Disease.Name,
            RealtimeResearchEffectResult research => string.Create(CultureInfo.InvariantCulture, $"research{research.Amount:+0;-0;0}"),
            DoctorBuffResult buff => (buff.Success ? "buff:" : "resisted:") + buff.Member.Doctor.DoctorId,
            DoctorTurnMeterResult meter => (meter.Success ? "meter:" : "resisted:") + meter.Member.Doctor.DoctorId,
            DoctorRemoveBuffResult removed => (removed.Success ? "removed:" : "resisted:") + removed.Member.Doctor.DoctorId,
            RemoveSystemEffectResult removed => $"removed:{removed.SystemName}",
            SystemEffectResult buff => $"{(buff.Success ? "buff" : "failed")}:{buff.SystemName}",
            SystemTurnMeterResult meter => $"meter:{meter.SystemName}",
            null => "all",
            _ => result.GetType().Name,
        };
    }
}
