namespace Curavo.Game.Doctors.Detail;

// The ability's tile on the left with a padlock over it, the name and level beside it, and the upgrade badge.
public sealed partial class DoctorUpgradeScreenAbility
{
    public const float Width = 440;
    public const float Height = 150;

    private const float IconScale = 0.9f;

    public required StackUICharacterAbilityButton AbilityButton { get; init; }

    public required Image AbilityLockImage { get; init; }

    public required GameNotification Notification { get; init; }

    public required Label AbilityName { get; init; }

    public required Label AbilityLvl { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The button that the doctor screen listens to.</summary>
    public required GenericButton Button { get; init; }

    public static Node Create(string name, out DoctorUpgradeScreenAbility row)
    {
        var icon = StackUICharacterAbilityButton.Create();
        icon.AbilityName?.Node.Hidden();
        icon.Node.Untouchable();
        icon.Node.LocalScale = new Vector3(IconScale);
        var node = Kit.Well(
                name,
                icon.Node.Box(Space.Medium, 16, StackUICharacterAbilityButton.Width, StackUICharacterAbilityButton.Height),
                Kit.Padlock(64).Box(44, 40, 64, 64).As(out var padlock),
                // Room for a second line, which a long name takes in some languages.
                Kit.Label("Name", TextStyle.Heading, out var title).Band(26, 52, 160, Space.Large),
                Kit.Label("Level", TextStyle.Body.Muted, out var level).Band(80, 30, 160, Space.Large),
                Kit.Notification(out var badge))
            .Sized(Width, Height)
            .Clickable(out var button);
        row = new DoctorUpgradeScreenAbility
        {
            AbilityButton = icon,
            AbilityLockImage = padlock.Require<Image>(),
            Notification = badge,
            AbilityName = title,
            AbilityLvl = level,
            CanvasGroup = node.GetOrAdd<CanvasGroup>(),
            Button = button,
        };
        return node.With(row);
    }
}
