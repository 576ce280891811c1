/*
 * Holds the list of text keys the game asks for by name and checks that each language has them,
 * with their blanks. Keys is built once from the fixed list Named and from keys composed out of
 * body systems, buffs and game events, each with its number of blanks. Check then looks up each
 * key in each language and reports either a missing text or the blanks it lacks, never both for
 * the same text.
 */
namespace Curavo.Content.Checks.Texts;

/// <summary>
/// The texts that the game asks for by a fixed key are written in every language, with the numbered blanks that the
/// game fills in.
/// </summary>
public sealed class FixedTextRule : IContentRule
{
    /// <summary>
    /// Each name becomes one key, "Anatomy." plus the name, with no blanks.
    /// </summary>
    private static readonly string[] Systems = ["Circulatory", "Respiratory", "Nervous", "Digestive", "Muscular", "Skeletal"];

    /// <summary>
    /// Each id here stands for four keys: the bare one and its Title, ShortDesc and NextItems
    /// texts. Adding an id therefore asks for four more texts in each language.
    /// </summary>
    private static readonly string[] GameEvents = ["GoToDoctor", "GoToEmergencyRoom", "GameOver"];

    /// <summary>
    /// Keys are looked up exactly as spelled here, "Homesreen" and "Subjet" included, so a changed
    /// spelling must change in the language texts too. Named must stay above Keys, which reads it
    /// while the static members are being set. A key listed twice makes ToDictionary throw. Buffs
    /// are the exception: one whose key already stands here is left out of the composed keys, so
    /// the count given here wins over the 0 it would otherwise get. That is how a buff's text can
    /// be given blanks.
    /// </summary>
    private static readonly (string Key, int Blanks)[] Named =
    [
        ("Anatomy.Ability.Or", 0),
        ("Homescreen.Campaign.LockedText", 3),
        (MissionNameRule.NameKey, 2),
        ("Homesreen.Meta.UnlockAtCommanderLevel", 1),
        ("Homescreen.GenericErrorMessage.Title", 0),
        ("Homescreen.ArenaReward.Subjet", 1),
        ("Homescreen.ArenaReward.Body", 1),
        ("Homescreen.BlitzReward.Subjet", 1),
        ("Homescreen.BlitzReward.Body", 2),

        // The support note the tour posts: a message written by hand carries its text in every language.
        ("Inbox.Support.MissingSpleen.Subject", 0),
        ("Inbox.Support.MissingSpleen.Message", 0),
        ("NumberFormat.Thousand", 1),
        ("NumberFormat.Million", 1),
        ("NumberFormat.Billion", 1),
        ("Homescreen.GameAssetProblem.Title", 0),
        ("Homescreen.GameAssetProblem.Message", 0),
        ("Button.Close", 0),
        ("Homescreen.DefaultPlayerName", 0),
        ("DefaultPatientName", 0),
        ("DefaultPatientNameWomen", 0),
        ("Homescreen.OptionsScreen.NamePatient.DefaultName", 0),
        ("Homescreen.OptionsScreen.NamePatient.DefaultName.Female", 0),
        ("StageHud.ObjectivePanel.Health", 0),
        ("Homesreen.Loading.DownloadingDatabase", 1),
        ("Homesreen.Loading.DownloadingAssets", 1),
        ("Homescreen.Meta.EnergyCap", 1),
        ("Homescreen.ConsumableAmount.Desc", 3),
        ("Homescreen.ConsumableAmount.Desc_2", 1),
        ("Homescreen.EventsTag.Legendary", 0),
        ("Homescreen.EventsTag.Epic", 0),
        ($"Homescreen.Shop.DisplayTagType.{DisplayTagType.Discount}", 1),
        ("Stage.Squad.Power", 0),
        ("Stage.InfoText.DortorResearchPointsKill", 1),
        ("Stage.InfoText.DortorResearchPointsCure", 1),
        ("Stage.InfoText.Assist", 0),
        ("Stage.InfoText.CopyBuff", 0),
        ("Stage.InfoText.RemoveBuff", 0),
        ("Stage.InfoText.RemoveDebuff", 0),
        ("Stage.InfoText.TurnMeter", 0),
        ("Stage.InfoText.ImmunityUp", 0),
        ("Stage.InfoText.Freeze", 0),
        ("Stage.InfoText.Lock", 0),
        ("Stage.InfoText.SystemTimeUp", 1),
        ("Stage.InfoText.SystemTimeDown", 1),
        ("Stage.InfoText.DoctorTimeUp", 1),
        ("Stage.InfoText.DoctorTimeDown", 1),
        ("Stage.InfoText.ImmunityDownUser", 1),
        ("Stage.InfoText.ImmunityDownOpponent", 1),
        ("Stage.InfoText.CostDiseaseDownUser", 1),
        ("Stage.InfoText.CostDiseaseDownOpponent", 1),
        ("Stage.InfoText.Uncapture", 1),
        ("Stage.InfoText.KillProgress", 1),
        ("Stage.InfoText.KillProgress.Damage", 1),
        ("Stage.InfoText.CureProgress", 1),
        ("Stage.InfoText.CureProgress.Damage", 1),
        ("Stage.InfoText.DortorResearchPointsSpeedCure", 1),
        ("Stage.InfoText.DortorResearchPointsSpeedKill", 1),
        ("Stage.InfoText.DortorResearchPointsIncomeCure", 1),
        ("Stage.InfoText.DortorResearchPointsIncomeKill", 1),
        ("Stage.InfoText.Damage", 1),
        ("Stage.InfoText.DamageMastery", 2),
        ("Stage.InfoText.Overflow", 1),
        ("Stage.InfoText.ChainDamage", 1),
        ("Stage.InfoText.Resisted", 1),
        ("Stage.InfoText.OffenceUp", 1),
        ("Stage.InfoText.OffenceDown", 1),
    ];

    /// <summary>Each key, with the number of blanks {0}, {1}... that its text must hold.</summary>
    public static IReadOnlyDictionary<string, int> Keys { get; } = Named
        .Concat(Systems.Select(system => ($"Anatomy.{system}", 0)))
        .Concat(Enum.GetNames<BuffType>().Skip(1).Select(buff => ($"Stage.InfoText.{buff}", 0)).Where(buff => !Named.Any(named => named.Key == buff.Item1)))
        .Concat(GameEvents.SelectMany(id => (string[])[$"GameEvent.{id}", $"GameEvent.Title.{id}", $"GameEvent.ShortDesc.{id}",
            $"GameEvent.NextItems.{id}"]).Select(key => (key, 0)))
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    public void Check(CheckedContent content)
    {
        // The outer loop runs over the keys, so the reports for one key in its different languages
        // come together.
        foreach (var (key, blanks) in Keys)
        {
            foreach (var (code, texts) in content.Languages)
            {
                // A key that a language lacks reads as an empty text, so missing and blank texts
                // are reported alike.
                var text = texts.GetValueOrDefault(key, "");
                if (string.IsNullOrWhiteSpace(text))
                {
                    content.Fail($"lang/{code}", key, "the game asks for this text");
                    // Without this, a missing text with 3 blanks would be reported four times,
                    // once for itself and once for each blank.
                    continue;
                }

                // Blanks count from 0, so 2 blanks look for "{0}" and "{1}", in any order, and 0
                // blanks look for nothing. The search is literal: "{0:N0}" does not count as
                // "{0}". Blanks beyond the number are not looked at.
                foreach (var blank in Enumerable.Range(0, blanks).Where(blank => !text.Contains($"{{{blank}}}")))
                {
                    // In an interpolated string the doubled braces print one brace and the inner
                    // pair inserts the number, so blank 1 is shown as {1}.
                    content.Fail($"lang/{code}", key, $"the text must hold {{{blank}}}, which the game fills in");
                }
            }
        }
    }
}
