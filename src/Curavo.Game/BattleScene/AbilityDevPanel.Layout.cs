namespace Curavo.Game.BattleScene;

// A plain strip for developers across the top of the battle, between the day and the speed controls, so that it
// covers neither side's selected doctor and its ability buttons: the player's list, level and play button, then the
// opponent's list.
public sealed partial class AbilityDevPanel
{
    private const float ListWidth = 430;
    private const float FieldHeight = 48;

    /// <summary>The panel on a new node, sized to <see cref="BattleLayout.DevPanel"/>; the battle shows it only in the sandbox.</summary>
    public static AbilityDevPanel Create()
    {
        var node = Kit.Panel(
            "AbilityDevPanel",
            Kit.Row(
                "Content",
                Space.Small,
                // Seen by developers only, so written once, in English.
                Kit.Label("Title", TextStyle.Section, "DEV").Sized(60, FieldHeight),
                Kit.Dropdown("AbilityDropdown", [NoneEntry], out var user).Sized(ListWidth, FieldHeight),
                Kit.TextField("AbilityLevel", "1", out var level, maxLength: 2).Sized(80, FieldHeight),
                Kit.Button("AbilityButton", "PLAY", ButtonKind.Utility, out var button).Sized(130, FieldHeight),
                Kit.Dropdown("AbilityDropdownOpponent", [NoneEntry], out var opponent).Sized(ListWidth, FieldHeight)).Stretched(Space.Medium, 0, Space.Medium, 0))
            .Sized(BattleLayout.DevPanel.Width, BattleLayout.DevPanel.Height);
        return node.Add(new AbilityDevPanel { AbilityDropdown = user, AbilityDropdownOpponent = opponent, AbilityButton = button, AbilityLevel = level });
    }
}
