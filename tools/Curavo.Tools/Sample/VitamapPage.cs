using System.Numerics;
using Curavo.Battle.Patient;
using Curavo.Battle.Stages;
using Curavo.Content.Data;
using Curavo.Content.Pipeline;
using Curavo.Engine;
using Curavo.Game.PatientViews.Vitamap;

namespace Curavo.Tools.Sample;

/// <summary>
/// The battle's disease map for two numbers of systems, with diseases held, raced for, locked and selected; a poor
/// player sees every price in the dark, and one disease is locked against the player.
/// </summary>
public sealed class VitamapPage(string name, SystemName[] upper, SystemName[] lower, float researchPoints) : ISamplePage
{
    private const float SecondMapDrop = 470;

    private readonly List<HealthConditionPanel> maps = [];

    public string Name => name;

    public static VitamapPage[] Pages { get; } =
    [
        new("vitamap", [SystemName.Circulatory, SystemName.Respiratory, SystemName.Digestive],
            [SystemName.Nervous, SystemName.Muscular, SystemName.Skeletal, SystemName.Circulatory], 60),
        new("vitamap-small", [SystemName.Skeletal], [SystemName.Digestive, SystemName.Nervous], 5),
    ];

    public void Build(Node page)
    {
        maps.Clear();

        // The map's words are the game's own texts, which the other pages do without.
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        var tables = CompiledData.Compile(ContentFolder.Find()).Tables;
        maps.Add(Map(page, Battle(tables, upper), 0));
        maps.Add(Map(page, Battle(tables, lower), SecondMapDrop));
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(0.3f);
        foreach (var map in maps)
        {
            // The second disease of the first system: held by nobody yet, raced for by both sides.
            var node = map.Vitamap!.AllNodes.Find(candidate => candidate.NodeState?.State == AvailabilityState.Available);
            map.SetSelectedDisease(node, false);
        }

        // The last disease that can be bought in the lower map is locked against the player.
        var locked = maps[^1].Vitamap!.AllNodes.FindLast(candidate => candidate.NodeState?.State == AvailabilityState.Available)!;
        locked.IsLockUserDiseaseEffect = true;
        locked.LockIconOpponent!.Node.Active = true;
        locked.SetLockState(0);

        wait(0.8f);
    }

    private HealthConditionPanel Map(Node page, Stage stage, float drop)
    {
        var map = HealthConditionPanel.Create();
        page.AddChild(map.Node);
        map.Node.AnchoredPosition -= new Vector2(0, drop);
        map.Stage = stage;
        map.Init();
        map.UpdateHealthConditionPanel(true, 0, true);
        map.ManualUpdate();
        return map;
    }

    /// <summary>A battle some days in: each side holds diseases in each system and has begun on others.</summary>
    private Stage Battle(DataLayer tables, SystemName[] systems)
    {
        ZKRandom.Seed(7);
        var cards = tables.GetTable<CardData>().Take(6).ToList();
        var setup = new BattleSetup
        {
            DataLayer = tables,
            Systems = systems,
            Squad = [.. cards.Take(3).Select(card => new Doctor(card, Row(tables, card)))],
            MissionDoctors = [.. cards.Skip(3).Select(card => Row(tables, card))],
        };
        var stage = StageBuilder.BuildBattle(setup);
        stage.Squad.TotalReseachPoints = researchPoints;
        var conditions = stage.ConditionManager;
        foreach (var (index, system) in systems.Index())
        {
            var diseases = stage.HealthConditionDictionary.GetDiseasesBySystem(system);
            conditions.HitDisease(diseases[0], index % 2 == 0 ? stage : stage.Opponent, 1000);
            conditions.HitDisease(diseases[1], index % 2 == 0 ? stage.Opponent : stage, 1000);
            var raced = diseases.FirstOrDefault(disease => conditions.GetAvailabilityState(disease, true) == AvailabilityState.Available);
            if (raced is not null)
            {
                conditions.HitDisease(raced, stage, raced.DiseaseHealth(stage) / 2);
                conditions.HitDisease(raced, stage.Opponent, raced.DiseaseHealth(stage.Opponent) / 4);
            }
        }

        return stage;
    }

    private static MissionDataDoctorItem Row(DataLayer tables, CardData card)
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem(card.Name);
        row.Tables = tables;
        row.Level = 1;
        return row;
    }
}
