/*
 * Opens the target picker on a battle stage without the real map. Build places disease nodes on a
 * bare Vitamap, registers them there, and gives map and stage to the picker before asking it for a
 * disease; Pose only waits.
 */
using Curavo.Battle.Abilities;
using Curavo.Battle.Patient;
using Curavo.Engine;
using Curavo.Game.BattleScene;
using Curavo.Game.PatientViews.Vitamap;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Painting;

namespace Curavo.Tools.Sample;

/// <summary>
/// The target picker over a row of stand-in map nodes of a real battle: the diseases on offer marked and pulsing, the
/// rest dimmed, the instruction and the cancel button.
/// </summary>
public sealed class BattlePickerPage : ISamplePage
{
    private const float NodeSize = 70;

    public string Name => "battle-picker";

    public void Build(Node page)
    {
        var frame = BattleSample.Frame(page, out var tables);
        var stage = BattleControlsPage.Stage(tables);
        var map = frame.AddChild(Kit.Panel("Map").Box(BattleLayout.Map.X, BattleLayout.Map.Y, BattleLayout.Map.Width, BattleLayout.Map.Height)).Add(new Vitamap());
        // At most fourteen diseases, seven to a row: index 8 lands at x 310, y 300.
        foreach (var (index, disease) in stage.HealthConditionDictionary.Conditions.OfType<Disease>().Take(14).Index())
        {
            var node = Kit.Mark(disease.Name, ShapeKind.Disc, NodeSize, Palette.Of(disease.TargetSystem), Sprites.Condition(disease.Name), out _, out _);
            map.Node.AddChild(node.Box(60 + (index % 7 * 250), 120 + (index / 7 * 180), NodeSize, NodeSize));
            // Ties the drawn mark to its disease and lists it in AllNodes, since the map is filled
            // by hand here.
            map.AllNodes.Add(node.Add(new HealthConditionNodeBase2D { HealthCondition = disease }));
        }

        var picker = UserInputPanel.Create();
        picker.Stage = stage;
        picker.Map = map;
        frame.AddChild(picker.Node);
        // Needs at least one squad member with at least one ability; an empty list would throw
        // here.
        var member = stage.Squad.Members[0];
        var ability = member.Doctor.Abilities[0].CreateStageAbility(stage, member);
        picker.CreateUserInputPanel(ability, StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: false);
    }

    public void Pose(Node page, Action<float> wait) => wait(0.8f);
}
