namespace Curavo.Game.PatientViews.Anatomy;

// A titled plate: the disease's icon beside its name and the squad's damage.
public sealed partial class SelectedDiseasePanel
{
    /// <summary>An empty panel on a new node.</summary>
    public static SelectedDiseasePanel Create()
    {
        var node = Kit.Panel(
            "SelectedDiseasePanel",
            Kit.Row(
                "Content",
                Space.Medium,
                Kit.Icon("DiseaseIcon", null, 72, out var icon),
                Kit.Column(
                    "Text",
                    Space.Tiny,
                    Kit.Label("DiseaseName", TextStyle.Heading, out var name),
                    Kit.Label("DiseaseDamage", TextStyle.Body.In(Palette.Muted), out var damage))).Stretched(Space.Medium))
            .Sized(440, 110);
        return node.Add(new SelectedDiseasePanel { DiseaseName = name, DiseaseDamage = damage, DiseaseIcon = icon });
    }
}
