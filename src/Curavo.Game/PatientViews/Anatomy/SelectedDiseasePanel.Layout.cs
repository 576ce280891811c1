namespace Curavo.Game.PatientViews.Anatomy;

// A dark plaque beside the scanner, the heart monitor's twin: the disease's icon over its name and the squad's damage.
// Hidden until a disease is chosen.
public sealed partial class SelectedDiseasePanel
{
    private const float IconSize = 28;
    // Three lines of 18: a long name takes more lines before it shrinks out of reading.
    private const float NameHeight = 62;
    private const float NameLeastShare = 18f / 22;

    // Two lines of the smallest body size: a long phrase wraps rather than shrinking out of sight.
    private const float DamageHeight = 52;
    private static readonly float TextWidth = BattleLayout.DiseasePlaque.Width - (2 * Space.Tiny);

    /// <summary>An empty, hidden panel on a new node.</summary>
    public static SelectedDiseasePanel Create()
    {
        var node = Kit.Well(
            "SelectedDiseasePanel",
            Kit.Column(
                "Read-out",
                0,
                Kit.Icon("DiseaseIcon", null, IconSize, out var icon),
                Kit.Label("DiseaseName", TextStyle.Body.Centered.ShrinkingTo(NameLeastShare), out var name).Sized(TextWidth, NameHeight),
                Kit.Label("DiseaseDamage", TextStyle.Caption.Centered.Wrapped, out var damage).Sized(TextWidth, DamageHeight))
                .Aligned(Anchor.Center).Stretched(Space.Tiny))
            .Sized(BattleLayout.DiseasePlaque.Width, BattleLayout.DiseasePlaque.Height).Hidden();
        return node.Add(new SelectedDiseasePanel { DiseaseName = name, DiseaseDamage = damage, DiseaseIcon = icon });
    }
}
