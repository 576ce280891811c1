
namespace Curavo.Game.Tests.PatientViews.Anatomy;

/// <summary>
/// A running battle over Circulatory, Respiratory and Nervous, drawn by the male patient in his scanner with a bar on
/// each system. Each side's health pool is 100 unless a test changes it before <see cref="ShowBars"/>.
/// </summary>
public abstract class PatientFixture : ScreenFixture
{
    protected PatientFixture(params SystemName[] systems)
    {
        Anatomy = AnatomyManager.Create();
        var battle = new TestBattle { Systems = systems.Length > 0 ? systems : [Circulatory, Respiratory, Nervous] };
        var setup = battle.CreateSetup() with { StageAnatomy = Anatomy };
        ZKRandom.Seed(1);
        Stage = StageBuilder.BuildBattle(setup);
        Stage.Rules.AiAutoPlayAbility = Stage.Rules.AiAutoPlayDisease = false;
        Stage.Start();
        Stage.GetAnatomyManager().TotalHealth = Stage.GetOpponentAnatomyManager().TotalHealth = 100;

        Screen.AddChild(Anatomy.Node);
        Anatomy.Stage = Stage;
        Anatomy.Body = BodyType.Build("Body/Body1");
        Anatomy.Init();
        Anatomy.InitAfterStage();
    }

    protected const SystemName Circulatory = SystemName.Circulatory;
    protected const SystemName Respiratory = SystemName.Respiratory;
    protected const SystemName Nervous = SystemName.Nervous;

    protected AnatomyManager Anatomy { get; }

    protected Stage Stage { get; }

    protected AnatomyPanel Panel { get; } = AnatomyPanel.Create();

    protected SystemBase View(SystemName system) => Anatomy.GetSystemByName(system)!;

    protected SystemBar Bar(SystemName system) => Panel.GetSystemBarBySystemName(system)!;

    protected SystemTurn Turn(SystemName system) => Stage.StageTurnManager.GetSystemTurn(system)!;

    /// <summary>Binds the bars to the body, as the battle scene does once the map is bound.</summary>
    protected void ShowBars()
    {
        Panel.AnatomyManager = Anatomy;
        Screen.AddChild(Panel.Node);
        Panel.Init();
        Panel.AllSystemBar.ForEach(bar => bar.ForceReset());
    }

    /// <summary>Lays damage on a system as shares of the two pools: Kill's on the opponent's body, Cure's on the player's.</summary>
    protected void Hurt(SystemName system, float kill, float cure = 0)
    {
        var (user, opponent) = (Stage.GetAnatomyManager(), Stage.GetOpponentAnatomyManager());
        opponent.GetSystemInfoByName(system)!.TotalDamage = kill * opponent.TotalHealth;
        user.GetSystemInfoByName(system)!.TotalDamage = cure * user.TotalHealth;
    }

    /// <summary>What the battle scene does after a step of the battle.</summary>
    protected void BattleStep()
    {
        Anatomy.ManualUpdate();
        Panel.ManualUpdate();
        Player.Wait(0.2f);
    }
}
