namespace Curavo.Content.Checks.Figures;

/// <summary>Every doctor has a figure, with the clips that the screens play by name.</summary>
public sealed class DoctorFigureRule : IContentRule
{
    private const string Doctors = "doctors";

    // The doctor screens alternate the two idles; the battle plays the attack with every ability.
    private static readonly string[] Clips = ["Idle", "Idle2", "Attack"];

    public void Check(CheckedContent content)
    {
        var folder = Path.Combine(content.Sources, "figures");
        foreach (var card in content.Rows<CardData>())
        {
            var file = Path.Combine(folder, Doctors, card.Name + ".yaml");
            if (!File.Exists(file))
            {
                content.Fail(card, $"the doctor has no figure in figures/{Doctors}");
                continue;
            }

            var design = content.Design(file);
            var named = Path.Combine("figures", Doctors, card.Name + ".yaml");
            foreach (var clip in Clips.Where(clip => !design.Clips.ContainsKey(clip)))
                content.Fail(named, clip, "the figure has no clip of this name");
        }
    }
}
