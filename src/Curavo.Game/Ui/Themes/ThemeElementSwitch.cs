/*
 * Writes KillObject or CureObject to the member named by NameToChange, at start and on each
 * ThemeChanged, and does nothing while the Theme or the member is missing.
 */
namespace Curavo.Game.Ui.Themes;

/// <summary>Sets a member of a component to one object for Kill and to another for Cure.</summary>
public sealed class ThemeElementSwitch : Component
{
    private Theme? followed;

    public Component? ObjectToColor { get; set; }

    public string? NameToChange { get; set; }

    public object? CureObject { get; set; }

    public object? KillObject { get; set; }

    public bool InverseTheme { get; set; }

    public void UpdateTheme()
    {
        if (Theme.Instance is { } theme && NamedMember.Find(ObjectToColor, NameToChange) is { } member)
            member.Value = theme.UsesKill(InverseTheme) ? KillObject : CureObject;
    }

    protected override void OnStart()
    {
        // Kept so that OnDestroy unsubscribes from this same Theme, whatever Theme.Instance is by
        // then.
        followed = Theme.Instance;
        followed?.ThemeChanged += UpdateTheme;
        UpdateTheme();
    }

    protected override void OnDestroy() => followed?.ThemeChanged -= UpdateTheme;
}
