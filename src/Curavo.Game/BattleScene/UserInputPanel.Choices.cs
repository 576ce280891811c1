namespace Curavo.Game.BattleScene;

// Where the picker's candidates are on screen: map nodes of diseases, the system's own node in its group, the tokens
// of a side's doctors. Nodes left unbound, and system nodes, are never taken for diseases.
public sealed partial class UserInputPanel
{
    private const string FrontLayer = "default";
    private const int FrontOrder = 4;

    private void AddChoices(Stage stage, StageAbility ability, StageAbilityInputType type)
    {
        AllDiseases = [];
        if (PickerCandidates.IsDiseaseType(type))
        {
            var offered = PickerCandidates.Diseases(stage, type, CurrentSystem?.Invoke() ?? AnatomySystem()).ToHashSet();
            AllDiseases = Map?.AllNodes.FindAll(node => node.HealthCondition is Disease disease && offered.Contains(disease)) ?? [];
            foreach (var node in AllDiseases)
                Add(node.Node, () => OnDiseaseSelected(ability, allChoices, node, isAutoExecute));
        }
        else if (PickerCandidates.IsSystemType(type))
        {
            foreach (var system in PickerCandidates.Systems(stage, type))
            {
                if (SystemNode(system) is { } node)
                    Add(node.Node, () => OnSystemSelected(ability, allChoices, system));
            }
        }
        else if (PickerCandidates.IsSquadType(type))
        {
            var containerId = type == StageAbilityInputType.Squad ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI;
            var members = PickerCandidates.Members(stage, ability, type);
            foreach (var token in Tokens(containerId))
            {
                if (members.Find(member => member.Doctor == token.StackInfo?.CardObject) is { } member)
                {
                    token.UpdateState(CardState.Available, TokenSpeed);
                    Add(token.Node, () => OnSquadSelected(ability, allChoices, member));
                }
                else if (token.StackInfo?.CardObject == ability.SquadMember.Doctor)
                {
                    token.UpdateState(CardState.Unavailable, TokenSpeed);
                }
            }
        }
    }

    private void Add(Node candidate, Action chosen)
    {
        var marker = AbilityUIInputComponent.Mark(candidate, Palette.Gold);
        marker.ItemSelected += chosen;
        allChoices.Add(marker);
    }

    private List<GameObjectWithParent>? Lift(StageAbilityInputType type)
    {
        if (PickerCandidates.IsSquadType(type))
        {
            var id = type == StageAbilityInputType.Squad ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI;
            return Cards?.CardContainers.Find(container => container.ContainerId == id) is { } container
                ? Utils.SetGameObjectOver([container.Node], Node, true, "Default", 0)
                : null;
        }

        var lifted = Utils.SetGameObjectOver(allChoices.Select(choice => choice.Candidate), Node, false, FrontLayer, FrontOrder);
        AllDiseases.ForEach(node => node.SetInFront());
        return lifted;
    }

    private IEnumerable<StackUIBase> Tokens(string containerId) =>
        Cards?.CurrentCards.Where(token => token.StackInfo?.CardContainerId == containerId) ?? [];

    // The node that bears the system's name is the system's own; a node left unbound is not. The map's own list
    // keeps only the nodes bound to diseases, so the system's group is searched first.
    private HealthConditionNodeBase2D? SystemNode(SystemName system) =>
        (Map?.GetSystemByName(system)?.AllNodes ?? []).Concat(Map?.AllNodes ?? [])
            .FirstOrDefault(node => node.HealthCondition is null && node.Node.Name == system.ToString());

    private static SystemName AnatomySystem() => StageManager.Instance()?.AnatomyManager?.CurrentOverSystem ?? SystemName.Undefined;
}
