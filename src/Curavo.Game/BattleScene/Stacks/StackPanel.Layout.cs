/*
 * Builds the battle's panel as a node tree and wires it up. Create makes a strip and a
 * selected-character panel for each side, then hands their containers to a new StackPanel, whose
 * OnCreate subscribes to the selected panels. Slots are made once and start empty; ShowStacks
 * later fills and empties these same tokens, so a record beyond the last slot is not shown.
 */
namespace Curavo.Game.BattleScene.Stacks;

// Both squad strips along the bottom corners, with five portrait slots each, and both selected doctors above them.
public sealed partial class StackPanel
{
    private const int SlotCount = 5;

    /// <summary>The cards panel of the battle, filling the frame.</summary>
    public static StackPanel Create() => Create(StackUICharacterAbilityButton.Create);

    /// <summary>The same, with ability buttons made by <paramref name="abilityButton"/>.</summary>
    public static StackPanel Create(Func<StackUICharacterAbilityButton?> abilityButton)
    {
        var user = Strip(VazavuvStageManager.CONTAINER_ID_USER, mirrored: false, Palette.Kill, out var userContainer);
        var opponent = Strip(VazavuvStageManager.CONTAINER_ID_AI, mirrored: true, Palette.Cure, out var opponentContainer);
        var userSelected = StackUICharacterSelectedPanel.Create(VazavuvStageManager.CONTAINER_ID_USER, false, abilityButton);
        var opponentSelected = StackUICharacterSelectedPanel.Create(VazavuvStageManager.CONTAINER_ID_AI, true, abilityButton);
        var node = Kit.Stack("CardsPanel", userSelected.Node, opponentSelected.Node, user, opponent).Stretched();
        // The initializer fills the lists before Add receives the component, so OnCreate finds the
        // selected panels to listen to. PlaceStack advances by token width plus gap, so the gap is
        // the step less the width: a step of 110 and a width of 100 leave 10.
        return node.Add(new StackPanel
        {
            CardContainers = [userContainer, opponentContainer],
            CharacterSelectedPanel = [userSelected, opponentSelected],
            PlaceBetweenCard = BattleLayout.PortraitStep - BattleLayout.PortraitWidth,
        });
    }

    protected override void OnCreate()
    {
        CharacterSelectedPanel.ForEach(Listen);
        base.OnCreate();
    }

    private static Node Strip(string containerId, bool mirrored, Color side, out StackContainer container)
    {
        var squad = BattleLayout.Squad;
        var slots = Enumerable.Range(0, SlotCount).Select(i =>
        {
            var portrait = BattleLayout.Portrait(i);
            var slot = CharacterUI.Create("Slot" + i);
            // Portrait boxes share the squad box's coordinates, but slots sit inside the strip, so
            // the squad's corner is subtracted: 40 within a squad at 30 becomes 10.
            new BattleBox(portrait.X - squad.X, portrait.Y - squad.Y, portrait.Width, portrait.Height).Place(slot.Node, mirrored);
            slot.UpdateState(CardState.Empty);
            return slot;
        }).ToList();
        var row = Kit.Stack(containerId, slots.Select(slot => slot.Node)).Stretched();
        // StartPosition is read only after the slots are placed, because PlaceStack measures the
        // row from the first one, leftwards when Mirrored.
        container = row.Add(new StackContainer
        {
            ContainerId = containerId,
            ContainerType = StackContainerType.Character,
            CurrentStackUI = [.. slots],
            StartPosition = slots[0].Node.AnchoredPosition,
            Mirrored = mirrored,
        });
        if (RealtimeSquadEffectWatchUI.Create(!mirrored) is { HasNode: true } watch)
        {
            row.AddChild(watch.Node.Stretched());
            container.SquadEffectWatch = watch;
            // Only the unmirrored, player's side registers these names, so each lesson target
            // belongs to one side.
            if (!mirrored)
            {
                watch.Node.Find("Research")?.AsTutorialObject("ResearchPoints");
                watch.Node.Find("Energy")?.AsTutorialObject("AbilityBar");
            }
        }

        var strip = Kit.Panel(containerId + "Squad", Kit.Ring(side, out _, Space.Radius, 3), row);
        if (!mirrored)
            strip.AsTutorialObject("SquadPanel", ZKTooltipPosition.TopMiddle);
        return squad.Place(strip, mirrored);
    }
}
