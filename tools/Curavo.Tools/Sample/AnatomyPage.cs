using System.Numerics;
using Curavo.Battle.Stages;
using Curavo.Engine;
using Curavo.Engine.Animation;
using Curavo.Game.BattleScene;
using Curavo.Game.PatientViews.Anatomy;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>
/// The system bars over four map groups in their states, and the patient in its scanner: Circulatory selected and
/// bruised, Respiratory stealthed and disabled, Digestive critical, Nervous collapsed to Kill.
/// </summary>
public sealed class AnatomyPage : ISamplePage
{
    private static readonly SystemName[] Systems = [SystemName.Circulatory, SystemName.Respiratory, SystemName.Digestive, SystemName.Nervous];

    // Shares of each side's health pool lost on a system: by the opponent's body (Kill's progress), by the player's.
    private static readonly (float Kill, float Cure)[] Damage = [(0.35f, 0.1f), (0.2f, 0.3f), (0.76f, 0.05f), (0.9f, 0)];

    private AnatomyManager? shown;

    public string Name => "anatomy";

    public void Build(Node page)
    {
        // The bars show the game's own texts, which most pages do without.
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        // The battle's frame, a little smaller so that it fits under the title.
        var frame = new Node("Frame").Box(0, 42, Space.FrameWidth, Space.FrameHeight);
        frame.LocalScale = new Vector3(0.9f);
        page.AddChild(frame);

        var anatomy = shown = AnatomyManager.Create();
        var stage = StartBattle(anatomy);
        var body = BodyType.Build(stage.Gender == GenderType.Female ? "Body/Body2" : "Body/Body1");
        var animator = body.GetInChildren<Animator>()!;
        animator.Add(animator.Find("Body_Idle")! with { Loops = true });
        animator.Play("Body_Idle");
        frame.AddChild(MapGroups());
        frame.AddChild(anatomy.Node);
        anatomy.Body = body;
        anatomy.Init();
        anatomy.InitAfterStage();
        Hurt(stage);
        anatomy.ManualUpdate();
        anatomy.SetOverSystem(SystemName.Circulatory, true);

        var panel = AnatomyPanel.Create();
        panel.AnatomyManager = anatomy;
        frame.AddChild(panel.Node);
        panel.Init();
        panel.AllSystemBar.ForEach(bar => bar.ForceReset());
        panel.ManualUpdate();
        panel.AllSystemBar[0].Selected = true;
        panel.AllSystemBar[1].SetStealth(true, false);
        panel.AllSystemBar[1].SetEnable(false);
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(1.2f);
        var heart = shown!.GetSystemByName(SystemName.Circulatory)!;
        heart.Bloods!.Bloods.ForEach(blood => blood.Play());
        wait(0.35f);
    }

    private static Stage StartBattle(AnatomyManager anatomy)
    {
        var tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
        var mission = tables.GetTable<MissionData>().First();
        var opponents = mission.MissionDataDoctorItem.Where(row => row.Team == MissionDataDoctorItemTeam.Opponent);
        var setup = BattleSetup.ForMission(mission, [.. opponents.Select(row => new Doctor(row.DoctorData, row))]) with
        {
            Systems = Systems,
            StageAnatomy = anatomy,
        };
        var stage = StageBuilder.BuildBattle(setup);
        anatomy.Stage = stage;
        return stage;
    }

    private static void Hurt(Stage stage)
    {
        var (user, opponent) = (stage.GetAnatomyManager(), stage.GetOpponentAnatomyManager());
        foreach (var (system, (kill, cure)) in Systems.Zip(Damage))
        {
            opponent.GetSystemInfoByName(system)!.TotalDamage = kill * opponent.TotalHealth;
            user.GetSystemInfoByName(system)!.TotalDamage = cure * user.TotalHealth;
        }

        stage.StageTurnManager.GetSystemTurn(SystemName.Nervous)!.CollapsedBy = stage;
    }

    // What the map draws behind the bars: a panel for each group with its system's hexagon.
    private static Node MapGroups()
    {
        var map = BattleLayout.Map.Place(new Node("Map"));
        foreach (var (index, system) in Systems.Index())
        {
            var group = BattleLayout.Group(index, Systems.Length);
            var centre = BattleLayout.SystemNodeCentre(Systems.Length);
            var hexagon = Kit.SystemHexagon(system, 96).Box(centre.X - 48, centre.Y - 48, 96, 96);
            map.AddChild(group.Place(Kit.Panel($"Group.{system}", hexagon)));
        }

        return map;
    }
}
