/*
 * Checks how the target picker offers, confirms and cancels a choice for a stage ability. The
 * constructor builds a map by hand, gives it to the picker together with the stage and a fixed
 * current system, and logs the picker's input and cancel events in one list. The tests open a pick
 * with an input type and a mode, let the screen run for 0.2 seconds, then click a choice or the
 * cancel button, or hide the panel. They compare the log, the ability and the map nodes with what
 * is expected.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class TargetPickerTests : ScreenFixture
{
    private readonly Stage stage = BattleData.Stage(SystemName.Circulatory, SystemName.Respiratory);
    private readonly UserInputPanel picker;
    private readonly Vitamap map;
    private readonly List<string> heard = [];
    private readonly StageAbility ability;

    public TargetPickerTests()
    {
        map = Screen.AddChild(new Node("Map").Box(0, 0, 1920, 300)).Add(new Vitamap());
        // The first two names stand for no disease, which is why the nodes at index 0 and 1 get a
        // null health condition below; the stage's diseases start at index 2.
        string[] names = ["Circulatory", "Unbound", .. stage.HealthConditionDictionary.Conditions.OfType<Disease>().Select(disease => disease.Name)];
        foreach (var (index, name) in names.Index())
        {
            // Nodes are 70 wide and 90 apart, so index 2 covers 200 to 270 and index 3 starts at
            // 290. They don't overlap, and a click on one can't land on its neighbour.
            var node = map.Node.AddChild(new Node(name).Box(20 + (index * 90), 100, 70, 70)).Add(new HealthConditionNodeBase2D
            {
                HealthCondition = index < 2 ? null : stage.HealthConditionDictionary.GetConditionByName(name),
            });
            node.Node.Add(new Image { Color = Palette.Raised, TakesPointer = true });
            map.AllNodes.Add(node);
        }

        picker = UserInputPanel.Create();
        picker.Stage = stage;
        picker.Map = map;
        picker.CurrentSystem = () => SystemName.Circulatory;
        picker.OnUserInput += () => heard.Add("input");
        picker.OnUserCancel += () => heard.Add("cancel");
        Screen.AddChild(picker.Node);
        var member = stage.Squad.Members[0];
        ability = member.Doctor.Abilities[0].CreateStageAbility(stage, member);
        Player.Wait(0.1f);
    }

    [Fact]
    public void A_disease_pick_marks_the_diseases_on_offer_and_the_choice_is_written_into_every_action()
    {
        picker.CreateUserInputPanel(ability, StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: false);
        Player.Wait(0.2f);

        Assert.Equal(PickerCandidates.Diseases(stage, StageAbilityInputType.Disease), picker.AllDiseases.Select(node => node.HealthCondition));
        Assert.All(picker.AllChoices, choice => Assert.True(choice.IsPulsing));
        Assert.True(picker.DiseaseText.Node.IsActiveInTree);
        Assert.True(picker.CancelButton.Node.IsActiveInTree);

        // The node is fetched before the click, because a confirmed pick closes the picker and
        // empties its choices. The first choice belongs to the first disease node.
        var chosen = picker.AllDiseases[0];
        Player.Click(picker.AllChoices[0].Node);

        Assert.Equal(["input"], heard);
        Assert.All(ability.Actions, action => Assert.Same(chosen.HealthCondition, action.SelectedDisease));
        Assert.False(picker.IsShow);
        Assert.False(picker.Node.Active);
        Assert.Empty(picker.AllChoices);
        Assert.Null(chosen.Node.Find("PickMarker"));
    }

    [Fact]
    public void A_preview_offers_the_same_targets_still_and_silent_and_a_release_hides_everything()
    {
        picker.CreateUserInputPanel(ability, StageAbilityInputType.Disease, isAutoExecute: false, isOnlyVisual: true);
        Player.Wait(0.2f);

        Assert.Equal(PickerCandidates.Diseases(stage, StageAbilityInputType.Disease).Count, picker.AllChoices.Count);
        Assert.All(picker.AllChoices, choice => Assert.False(choice.IsPulsing));
        Assert.False(picker.CancelButton.Node.IsActiveInTree);
        Assert.False(picker.DiseaseText.Node.IsActiveInTree);

        picker.HideUserInputPanel();
        // The second call finds the picker already hidden and must raise no event.
        picker.HideUserInputPanel();

        Assert.False(picker.IsShow);
        Assert.Empty(heard);
        Assert.All(map.AllNodes, node => Assert.Null(node.Node.Find("PickMarker")));
    }

    /// <summary>
    /// With auto-execute a cancel steps the input index back by one, and without it the index
    /// stays: from 1 it would go to 0 or remain 1.
    /// </summary>
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 0)]
    public void A_pick_with_nothing_to_offer_says_so_and_can_still_be_cancelled_even_after_a_preview(bool autoExecute, int indexStep)
    {
        // Read before the preview, so a preview that moved the index would show up in the last
        // assertion too.
        var before = ability.CurrentInputIndex;
        picker.CreateUserInputPanel(ability, StageAbilityInputType.SelectOwnedDisease, isAutoExecute: false, isOnlyVisual: true);
        picker.HideUserInputPanel();

        picker.CreateUserInputPanel(ability, StageAbilityInputType.SelectOwnedDisease, autoExecute, isOnlyVisual: false);
        Player.Wait(0.2f);
        Assert.Empty(picker.AllChoices);
        Assert.True(picker.NoSelectionText.Node.IsActiveInTree);
        Player.Click(picker.CancelButton.Node);

        Assert.Equal(["cancel"], heard);
        Assert.False(picker.IsShow);
        Assert.Equal(before + indexStep, ability.CurrentInputIndex);
    }

    [Fact]
    public void A_system_pick_marks_the_node_bearing_the_systems_name_and_never_an_unbound_one()
    {
        picker.CreateUserInputPanel(ability, StageAbilityInputType.System, isAutoExecute: false, isOnlyVisual: false);
        Player.Wait(0.2f);

        // Circulatory and Unbound both lack a health condition, so the node's name decides: it has
        // to equal the current system's name.
        Assert.Equal(["Circulatory"], picker.AllChoices.Select(choice => choice.Candidate.Name));
        Player.Click(picker.AllChoices[0].Node);
        Assert.All(ability.Actions, action => Assert.Equal(SystemName.Circulatory, action.SelectedSystem));
        Assert.Equal(["input"], heard);
    }
}
