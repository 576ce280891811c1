/*
 * Builds parts of the home screen in each language and checks that their texts fit. Every test
 * body runs inside InLanguage, which loads the language, runs the body and loads the earlier
 * language again. The bodies let the game run briefly after setting a text, so that the labels are
 * laid out before their overflow, truncation and shown size are read. The team power caption must
 * keep its full size, while the other texts may shrink as far as LeastShrunkSize.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Tests.Home;

/// <summary>Home screen texts sized for English, built in every language.</summary>
public sealed class TranslatedHomeTextsTests : ScreenFixture
{
    /// <summary>The least size of a text that may shrink a little for a long translation.</summary>
    private const float LeastShrunkSize = 18;

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void The_team_power_caption_reads_at_its_full_size(string language) => InLanguage(language, () =>
    {
        Screen.AddChild(SquadSelector.Create("SquadSelector", mirrored: false, fakeMode: true, out _, out _, out _));
        Player.Wait(0.1f);
        var caption = Screen.Child("SquadSelector/TeamPowerPanel/Caption")!.Require<Label>();

        Assert.False(caption.IsOverflowing || caption.IsTruncated, string.Join(" | ", caption.Lines));
        // A label can avoid overflow by shrinking, so fitting alone does not prove the full size.
        Assert.Equal(TextStyle.Tag.Size, caption.ShownFontSize);
    });

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Each_objectives_description_shows_whole_in_its_row(string language) => InLanguage(language, () =>
    {
        var message = Screen.AddChild(ObjectiveListItem.Create()).Require<ObjectiveListItem>().MessageText;
        // The keys are taken from the loaded content, so a new objective is covered without a
        // change here. The check that some were found keeps the loop from passing with nothing to
        // test.
        var keys = ResourceManager.Content!.Keys.Where(key => key.StartsWith("homescreen.dailyobjectives.", StringComparison.Ordinal) && key.EndsWith(".desc", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(keys);
        // Misfits are gathered instead of failing at the first, so one run names each key with its
        // size and lines.
        List<string> unfitted = [];
        foreach (var key in keys)
        {
            message.Text = Texts.Get(key);
            Player.Wait(0.1f);
            if (message.IsOverflowing || message.IsTruncated || message.ShownFontSize < LeastShrunkSize)
                unfitted.Add($"{key} at {message.ShownFontSize}: {string.Join(" | ", message.Lines)}");
        }

        Assert.Empty(unfitted);
    });

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void The_hubs_lock_texts_and_objectives_subtitle_read_whole(string language) => InLanguage(language, () =>
    {
        // The hub takes its texts as it is made, so it is made in the language.
        Screen.AddChild(MainScreen.Create(out var hub));
        var locks = new Dictionary<MainScreenItem, int>
        {
            [hub.EventsButtonMainScreenItem] = MetaStateSettings.UnlockEventsAtLevel,
            [hub.ChallengesButtonMainScreenItem] = MetaStateSettings.UnlockChallengesAtLevel,
            [hub.BlitzButtonMainScreenItem] = MetaStateSettings.UnlockBlitzAtLevel,
            [hub.ArenaButtonMainScreenItem] = MetaStateSettings.UnlockArenaAtLevel,
        };
        foreach (var (item, level) in locks)
            item.SetLocked(HubCounts.LockText(0, level)!);
        // The widget is switched off and the caption on, so that the subtitle is in view when it
        // is measured.
        hub.CampaignDailyObjectiveWidget.Node.Active = false;
        hub.DailyObjectiveCaption.Active = true;
        Player.Wait(0.1f);

        var unfitted = locks.Keys.Select(item => item.LockedText)
            .Append(hub.DailyObjectiveCaption.Child("Subtitle")!.Require<Label>())
            .Where(label => label.IsOverflowing || label.IsTruncated || label.ShownFontSize < LeastShrunkSize)
            .Select(label => $"{label.Node.Parent?.Parent?.Name}/{label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}");
        Assert.Empty(unfitted);
    });

    /// <summary>The texts are the whole process's: the next test starts in English.</summary>
    private static void InLanguage(string language, Action test)
    {
        // A null or empty culture counts as "en", so there is a language to go back to.
        var english = ResourceManager.CurrentCulture is { Length: > 0 } current ? current : "en";
        Translations.Load(language);
        try
        {
            test();
        }
        finally
        {
            Translations.Load(english);
        }
    }
}
