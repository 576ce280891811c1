/*
 * Checks the shape of each body system's disease tree. Check groups the diseases by target system
 * and hands each group to CheckTree, which counts the diseases in a tier and tests that
 * prerequisites lead exactly one tier down. The diseases that the first battle's tutorial needs
 * are looked up afterwards in the same grouping.
 */
namespace Curavo.Content.Checks.Diseases;

/// <summary>Each system's diseases form a tree that fills the map: a column for each tier, linked left to right.</summary>
public sealed class DiseaseTreeRule : IContentRule
{
    private const int Tiers = 3;
    private const int DiseasesPerTier = 3;

    private static readonly string[] TutorialDiseases = ["High cholesterol", "Deep vein thrombosis", "Hypertension"];

    public void Check(CheckedContent content)
    {
        var playable = new DoctorPassiveAttributes().Masteries.Keys;
        var nodes = content.Rows<DiseaseMetaData>()
            .Select(row => new Node(content.Tables.Get<HealthConditionData>(row.HealthConditionData_Id), row.DiseaseTier))
            .ToLookup(node => node.Disease.TargetSystem);
        // The union takes in systems with a stat but no disease as well as the reverse. The lookup
        // gives an empty group for the former, which CheckTree then reports as 0 diseases in each
        // tier.
        foreach (var system in playable.Union(nodes.Select(group => group.Key)))
        {
            var file = $"data/diseases/{system}.yaml";
            if (!playable.Contains(system))
                content.Fail(file, $"{system}", "no doctor has a stat for this system, so its diseases would be free");

            CheckTree(content, file, [.. nodes[system]]);
        }

        foreach (var name in TutorialDiseases)
        {
            if (!nodes[SystemName.Circulatory].Any(node => node.Disease.Name == name && node.Tier == 1))
                content.Fail("data/diseases/Circulatory.yaml", name, "the first battle's tutorial needs this disease in tier 1");
        }
    }

    private static void CheckTree(CheckedContent content, string file, List<Node> nodes)
    {
        for (var tier = 1; tier <= Tiers; tier++)
        {
            // The pattern matches any count other than the required one, so 2 and 4 both fail, and
            // keeps it for the message.
            if (nodes.Count(node => node.Tier == tier) is var count and not DiseasesPerTier)
                content.Fail(file, $"tier {tier}", $"the map has {DiseasesPerTier} places in a tier, and this one has {count}");
        }

        foreach (var (disease, tier) in nodes)
        {
            // Names are compared as written, without trimming: "A&&B" gives A and B, but spaces
            // around the sign would stay in the names and match nothing. Text with || or brackets
            // is not split there, so it fails as an unknown name.
            var prerequisites = disease.Prerequiste.Split("&&", StringSplitOptions.RemoveEmptyEntries);
            content.Require(tier is >= 1 and <= Tiers, disease, $"the tier must be 1 to {Tiers}");
            content.Require(tier == 1 || prerequisites.Length > 0, disease, "above tier 1 a disease must come after another");
            foreach (var name in prerequisites)
            {
                // Links that always lead one tier down cannot form a cycle.
                var isInTierBefore = nodes.Exists(node => node.Disease.Name == name && node.Tier == tier - 1);
                // A disease in tier 1 can have no valid prerequisite, because the tier before
                // would be 0, which the range check above rejects.
                content.Require(isInTierBefore, disease, $"{name} is not a disease of this system's tier before");
            }
        }
    }

    private sealed record Node(HealthConditionData Disease, int Tier);
}
