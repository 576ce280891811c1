using Curavo.Battle.Patient;
using Curavo.Engine;
using Curavo.Engine.Timing;
using Curavo.Game.BattleScene;
using Curavo.Game.PatientViews.Anatomy;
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

        var dev = AbilityDevPanel.Create();
        frame.AddChild(dev.Node.At(Anchor.Right, -300, -60));
        dev.Init();
    }

    public void Pose(Node page, Action<float> wait) => wait(0.9f);
}
