namespace Curavo.Game.BattleScene;

// A plain panel for developers: the player's list with its level and play button, and the opponent's list under it.
public sealed partial class AbilityDevPanel
{
    private const float Width = 520;

    /// <summary>The panel on a new node; the battle shows it only in the sandbox.</summary>
    public static AbilityDevPanel Create()
    {
        var node = Kit.Panel(
            "AbilityDevPanel",
            Kit.Column(
                "Content",
                Space.Small,
                // Seen by developers only, so written once, in English.
                Kit.Label("Title", TextStyle.Section, "DEV ABILITIES"),
                Kit.Dropdown("AbilityDropdown", [NoneEntry], out var user).Sized(Width - 40),
                Kit.Row(
                    "Play",
                    Space.Small,
                    Kit.TextField("AbilityLevel", "1", out var level, maxLength: 2).Sized(120),
                    Kit.Button("AbilityButton", "PLAY", ButtonKind.Utility, out var button).Sized(200, 60)),
                Kit.Dropdown("AbilityDropdownOpponent", [NoneEntry], out var opponent).Sized(Width - 40)).Stretched(Space.Medium))
            .Sized(Width, 290);
        return node.Add(new AbilityDevPanel { AbilityDropdown = user, AbilityDropdownOpponent = opponent, AbilityButton = button, AbilityLevel = level });
    }
}
