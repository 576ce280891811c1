/*
 * Spoils a shared recipe under figures/library and expects the problem to turn up in both
 * Body1.yaml and Body2.yaml. The check runs once on the spoiled copy, and its problems are then
 * searched for each body in turn.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils the patients' recipes, and the check must name both bodies with the entry and the reason.</summary>
public sealed class BrokenPatientTests
{
    /// <summary>
    /// The line break at the end of a clip row pins the whole name, so that a longer clip name with
    /// the same beginning is left alone.
    /// </summary>
    [Theory]
    [InlineData("patient-clips", "- clip: Body_pain_cough\n", "- clip: Body_pain_coughing\n", "Body_pain_cough", "no clip")]
    [InlineData("patient-clips", "- clip: Body_Idle\n", "- clip: Idle\n", "Body_Idle", "no clip")]
    [InlineData("patient", "    - use: renal\n", "", "Renal", "has no part")]
    [InlineData("patient", "morphs: [Fat, Fat 2, Muscular]", "morphs: [Fat, Muscular]", "Skin.Fat 2", "morph is missing")]
    public void A_patient(string piece, string sound, string broken, string entry, string reason)
    {
        using var copy = new ContentCopy();
        copy.Replace($"figures/library/{piece}.yaml", sound, broken);

        var problems = ContentCheck.Run(copy.Folder);

        foreach (var body in new[] { "Body1", "Body2" })
        {
            // One single problem must meet all three conditions; the entry is compared whole, the
            // reason only in part.
            Assert.Contains(problems, problem => problem.File.EndsWith($"{body}.yaml", StringComparison.Ordinal)
                && problem.Entry == entry && problem.Reason.Contains(reason, StringComparison.Ordinal));
        }
    }
}
