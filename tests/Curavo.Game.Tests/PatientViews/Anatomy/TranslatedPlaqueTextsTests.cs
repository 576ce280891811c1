namespace Curavo.Game.Tests.PatientViews.Anatomy;

/// <summary>
/// The patient's and the chosen disease's names and the squad's damage on it, in every language, on the plaques beside
/// the scanner.
/// </summary>
public sealed class TranslatedPlaqueTextsTests : ScreenFixture
{
    /// <summary>The least size of a text that may shrink a little for a long translation; the names shrank to 14.</summary>
    private const float LeastShrunkSize = 18;

    public static TheoryData<string> Languages => Translations.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_patients_and_diseases_name_and_the_squads_damage_read_whole_on_their_plaques(string language)
    {
        var monitor = Electrocardiogram.Create();
        var panel = SelectedDiseasePanel.Create();
        Screen.AddChild(monitor.Node);
        Screen.AddChild(panel.Node);
        panel.Node.Active = true;
        monitor.UpdateOverallHealth(100);
        List<string> diseases;
        using (var tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName)))
            diseases = tables.GetTable<HealthConditionData>().Where(row => row.Type == HealthConditionType.Disease).Select(row => row.Name).Distinct().ToList();
        var (english, texts) = (ResourceManager.CurrentCulture, ResourceManager.Content);
        Translations.Load(language);
        try
        {
            // The plaques write both names in capitals; a strong squad's damage runs to four digits.
            var shown = diseases.Select(disease => (panel.DiseaseName, Texts.Get($"Condition.Name.{disease}").ToUpperInvariant()))
                .Concat(new[] { "DefaultPatientName", "DefaultPatientNameWomen" }.Select(key => (monitor.PatientName, Texts.Get(key).ToUpperInvariant())))
                .Append((panel.DiseaseDamage, Texts.Get(SelectedDiseasePanel.DamageKey, 8888)));
            List<string> unfitted = [];
            foreach (var (label, text) in shown)
            {
                label.Text = text;
                Host.Step();
                if (label.IsOverflowing || label.IsTruncated || label.ShownFontSize < LeastShrunkSize)
                    unfitted.Add($"{label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}");
            }

            Assert.True(unfitted.Count == 0, string.Join("\n", unfitted));
        }
        finally
        {
            // The texts are the whole process's: the next test starts in English.
            if (english.Length > 0)
                Translations.Load(english);
            else
                ResourceManager.Content = texts;
        }
    }
}
