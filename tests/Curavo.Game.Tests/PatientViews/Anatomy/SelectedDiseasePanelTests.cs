/*
 * Tests the plaque that describes a chosen disease, inside a running battle scene. One test sets
 * the disease directly and compares name, damage, system and icon; the other goes through a click
 * on the map and the buy panel.
 */
using Curavo.Game.Tests.BattleScene;

namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class SelectedDiseasePanelTests : BattleSceneFixture
{
    [Fact]
    public void The_panel_names_the_disease_and_the_squads_damage_and_keeps_it_once_the_battle_is_over()
    {
        Open();
        var panel = SelectedDiseasePanel.Create();
        Manager.Node.AddChild(panel.Node);
        var diseases = Stage.HealthConditionDictionary.Conditions.OfType<Disease>().ToList();
        // The names must differ, or the last check could not tell a kept text from a replaced one.
        var (first, second) = (diseases[0], diseases.First(disease => disease.DisplayName != diseases[0].DisplayName));
        // The summed impact loses its fraction before it is multiplied by the disease's damage.
        var impact = (int)Stage.Squad.Members.Sum(member => member.Doctor.PassiveAttributes?.Impact.Value ?? 0);

        panel.SetSelectedDisease(first);

        Assert.Equal(first.DisplayName.ToUpperInvariant(), panel.DiseaseName.Text);
        Assert.Equal(Texts.Get(SelectedDiseasePanel.DamageKey, (int)(first.DiseaseMetaData.Damage * impact)), panel.DiseaseDamage.Text);
        Assert.Equal(first.TargetSystem, panel.CurrentSystem?.Name);
        Assert.NotNull(panel.DiseaseIcon.Sprite);

        // From here on SetSelectedDisease no longer changes the plaque.
        Manager.StageOver();
        panel.SetSelectedDisease(second);
        Assert.Equal(first.DisplayName.ToUpperInvariant(), panel.DiseaseName.Text);
    }

    [Fact]
    public void Choosing_a_disease_on_the_map_brings_up_its_plaque_by_the_scanner_until_the_buy_panel_offers_nothing()
    {
        Open();
        var plaque = Manager.StageHud!.SelectedDiseasePanel!;
        Assert.False(TestPlayer.IsShown(plaque.Node));
        // The map's groups slide in first.
        Player.Wait(2);
        // Takes a disease node that can be both selected and clicked.
        var node = Manager.HealthConditionPanel!.Vitamap!.AllNodes.First(node => node.HealthCondition is Disease && node.IsAvailableForSelection() && Player.CanClick(node.Node));

        Player.Click(node.Node);

        var disease = (Disease)node.HealthCondition!;
        Assert.True(TestPlayer.IsShown(plaque.Node));
        Assert.Equal((disease, disease.DisplayName.ToUpperInvariant()), (plaque.Disease, plaque.DiseaseName.Text));

        // A null disease hides the plaque but leaves its last Disease in place.
        Manager.StageHud.BuyPanel!.SetDisease(null);
        Assert.False(TestPlayer.IsShown(plaque.Node));
        Assert.Equal(disease, plaque.Disease);
    }
}
