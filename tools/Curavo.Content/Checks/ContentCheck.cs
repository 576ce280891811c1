/*
 * Runs the listed rules, in order, over one content folder. Run compiles the folder into a
 * CheckedContent that the rules share, each rule adds its breaches to it, and the gathered list is
 * the result. Failures come back as problems too: a ContentException ends the run, while a
 * GameDataException ends only the rule that threw it.
 */
using Curavo.Content.Checks.Audio;
using Curavo.Content.Checks.Code;
using Curavo.Content.Checks.Contests;
using Curavo.Content.Checks.Diseases;
using Curavo.Content.Checks.Doctors;
using Curavo.Content.Checks.Economy;
using Curavo.Content.Checks.Figures;
using Curavo.Content.Checks.Missions;
using Curavo.Content.Checks.Progress;
using Curavo.Content.Checks.Road;
using Curavo.Content.Checks.Shop;
using Curavo.Content.Checks.Texts;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks;

/// <summary>Every rule that content must meet.</summary>
public static class ContentCheck
{
    /// <summary>
    /// A rule takes part only if it is listed here. The instances are made once and serve every
    /// run, so a rule must not carry findings from one content folder into the next.
    /// </summary>
    public static IReadOnlyList<IContentRule> Rules { get; } =
    [
        new ConsumableRule(),
        new DiseaseRule(),
        new DiseaseTreeRule(),
        new DoctorRule(),
        new GrowthRule(),
        new AbilityRule(),
        new AbilityTextRule(),
        new GearRule(),
        new RosterRule(),
        new MissionRule(),
        new GameModeRule(),
        new TutorialBattlesRule(),
        new TutorialRewardsRule(),
        new TutorialPricesRule(),
        new CalendarRule(),
        new LadderRule(),
        new KitRule(),
        new StoreRule(),
        new OfferRule(),
        new ProgressRule(),
        new SourceRule(),
        new FixedTextRule(),
        new FullWidthPunctuationRule(),
        new CountdownTextRule(),
        new DoctorNameRule(),
        new MissionNameRule(),
        new OneNameRule(),
        new NumberBesideNameRule(),
        new CountedTraitRule(),
        new GenderlessDoctorRule(),
        new NameTogetherRule(),
        new MultiplierSignRule(),
        new AbilitySideRule(),
        new TranslationRule(),
        new PatientRule(),
        new HeadRule(),
        new DoctorFigureRule(),
        new SoundRule(),
        new CodeNamedAssetRule(),
    ];

    /// <summary>The breaches in a content folder. Sources that cannot be built give their faults instead.</summary>
    public static IReadOnlyList<ContentProblem> Run(string sources)
    {
        try
        {
            // Compiling happens in this constructor, so no rule runs on sources that cannot be
            // built.
            var content = new CheckedContent(sources);
            foreach (var rule in Rules)
            {
                Apply(rule, content);
            }

            return [.. content.Problems.Distinct()];
        }
        catch (ContentException broken)
        {
            // Only the exception's own problems are returned; whatever the rules had gathered by
            // then is left out.
            return broken.Problems;
        }
    }

    /// <summary>
    /// Turns a GameDataException into one more problem, filed under the rule's type name. Breaches
    /// that the rule reported before it threw are kept, and the rules after it still run.
    /// </summary>
    private static void Apply(IContentRule rule, CheckedContent content)
    {
        try
        {
            rule.Check(content);
        }
        catch (GameDataException unusable)
        {
            content.Fail("data", rule.GetType().Name, unusable.Message);
        }
    }
}
