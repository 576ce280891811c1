using Curavo.Battle.Patient;
using Curavo.Engine;
using Curavo.Engine.Timing;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Stacks;
using Curavo.Game.PatientViews.Anatomy;
using Curavo.Game.PatientViews.Vitamap;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>
/// The battle HUD's smaller pieces on the ward: the turn banner, the bottom strip with a floating gain and a flashing
/// upgrade, the heart monitor of a failing patient, a diagnosis under way, the selected disease and the developer panel.
/// </summary>
public sealed class BattleHudPage : ISamplePage
{
    public string Name => "battle-hud";

    public void Build(Node page)
    {
        var frame = BattleSample.Frame(page, out var tables);
        var stage = BattleControlsPage.Stage(tables);

        var turn = TurnPanel.Create();
        frame.AddChild(turn.Node.At(Anchor.Center, 0, 40));
        Tweens.After(0.1f, () => turn.Animate("STYX", TurnPanelDirection.Left));

        var bottom = BottomPanel.Create();
        frame.AddChild(bottom.Node.At(Anchor.Bottom, 0, 60));
        bottom.SetVitaPoints(120);
        bottom.SetDays(12, new DateTime(2026, 3, 2));
        bottom.NotifyVitaResourceUpgrade();
        Tweens.After(0.4f, () => bottom.SetVitaPoints(135));

        var monitor = Electrocardiogram.Create();
        frame.AddChild(monitor.Node.At(Anchor.TopLeft, 220, -120));
        monitor.Init(stage.VictimName);
        monitor.UpdateOverallHealth(27);

        var status = StatusBar.Create();
        frame.AddChild(status.Node.At(Anchor.TopLeft, 200, -240));
        var diagnosis = stage.HealthConditionDictionary.Conditions.FirstOrDefault(condition => condition.Type == HealthConditionType.Diagnosis && condition.DisplayName.Length > 0)
            ?? stage.HealthConditionDictionary.Conditions.First();
        diagnosis.Init(10, 1);
        diagnosis.Tick(1);
        diagnosis.Tick(1);
        diagnosis.Tick(1);
        status.SetHealthCondition(diagnosis);

        // Without a battle scene the panel takes no disease, so its read-out is written as the scene would write it.
        var selected = SelectedDiseasePanel.Create();
        frame.AddChild(selected.Node.At(Anchor.TopRight, -260, -120));
        var disease = stage.HealthConditionDictionary.Conditions.OfType<Disease>().MaxBy(disease => disease.DiseaseMetaData.Damage)!;
        selected.DiseaseName.Text = disease.DisplayName.ToUpperInvariant();
        selected.DiseaseIcon.Sprite = Sprites.Condition(disease.Name);
        selected.DiseaseDamage.Text = Texts.Get(SelectedDiseasePanel.DamageKey, SelectedDiseasePanel.SquadDamage(disease.DiseaseMetaData.Damage, stage.Squad.Members.Select(member => member.Doctor.PassiveAttributes?.Impact.Value ?? 0)));

        // The impact of the selected disease under its panel, on figures given here since the sample's data has none.
        var impact = frame.AddChild(Kit.Pill("ImpactTooltip").Sized(440, 64).At(Anchor.TopRight, -260, -250)).Add(new VitamapNodeImpactTooltipPanel());
        disease.Data.SetAnatomyPoints(new AnatomyPointsData { InitCirculatory = 45, InitRespiratory = 18, InitNervous = -9 });
        impact.Init(disease);

        ShowTimeline(frame);
        ShowHistory(frame);

        var dev = AbilityDevPanel.Create();
        frame.AddChild(BattleLayout.DevPanel.Place(dev.Node));
        dev.Init();
    }

    public void Pose(Node page, Action<float> wait) => wait(0.9f);

    // Who acts next, down a column: the three systems' colours, the first framed and enlarged.
    private static void ShowTimeline(Node frame)
    {
        var panel = StackPanel.Create();
        frame.AddChild(panel.Node);

        // Only the timeline of the cards panel is shown here; the squads have their own page.
        foreach (var child in panel.Node.Children.ToList())
            child.Active = false;
        var node = panel.Node.AddChild(new Node("Timeline").Sized(80, 300).At(Anchor.Left, 90, 120));
        var column = node.AddChild(new Node("Items").Stretched());
        var container = node.Add(new StackContainer { ContainerId = StackPanel.CONTAINER_TIMELINE, ContainerType = StackContainerType.Timeline });
        node.Add(new TimelinePanel { Container = container, TimelineUIContainer = column, HorizontalPadding = 10 });
        panel.CardContainers.Add(container);
        SystemName[] systems = [SystemName.Circulatory, SystemName.Respiratory, SystemName.Digestive, SystemName.Circulatory];
        var records = systems.Select(system => new StackInfo
        {
            CardId = system.ToString(),
            CardContainerId = StackPanel.CONTAINER_TIMELINE,
            CardObject = system,
            CardBackImage = Sprites.Condition("VitamapNode-" + system + "_Icon"),
            StackTimelineColor = Palette.Of(system),
        }).ToList();
        records.Distinct().ToList().ForEach(panel.AddStack);
        panel.OrderTimeline([.. records.Select(record => new StackId(record.CardId!, StackPanel.CONTAINER_TIMELINE, record.CardObject))]);
    }

    // The last cards played, one of them still running.
    private static void ShowHistory(Node frame)
    {
        var history = frame.AddChild(Kit.Row("History", 8).At(Anchor.Left, 140, -120)).Add(new StackHistoryPanel { CardHistoryPanelName = "Played" });
        string[] pictures = ["Circulatory", "Respiratory", "Digestive"];
        foreach (var (index, picture) in pictures.Index())
            history.AddCard(new StackInfo { CardId = picture, CardImage = Sprites.Condition(picture), CardShowProgress = index == 2, CardProgress = 60 });
    }
}
