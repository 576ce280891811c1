namespace Curavo.Game.Tests.PatientViews.Anatomy;

/// <summary>The patient's and the chosen disease's names, in every language, on the plaques beside the scanner.</summary>
public sealed class TranslatedPlaqueTextsTests : ScreenFixture
{
    /// <summary>The least size of a text that may shrink a little for a long translation; the names shrank to 14.</summary>
    private const float LeastShrunkSize = 18;

    public static TheoryData<string> Languages => Translations.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_patients_and_diseases_name_reads_whole_on_its_plaque(string language)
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
            var shown = diseases.Select(disease => (panel.DiseaseName, Texts.Get($"Condition.Name.{disease}")))
                .Concat(new[] { "DefaultPatientName", "DefaultPatientNameWomen" }.Select(key => (monitor.PatientName, Texts.Get(key))));
            List<string> unfitted = [];
            foreach (var (label, text) in shown)
            {
                // The plaques write both names in capitals.
                label.Text = text.ToUpperInvariant();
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
