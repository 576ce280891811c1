/*
 * Checks the settings panel from home and in a battle: what it shows, which choices it offers, and
 * what closing, leaving or restarting does to the battle and the stored settings. The constructor
 * installs the texts, starts the PerformanceManager and then the panel, and hooks in a save
 * counter and a fake battle. Tests open the panel with true for home or false for a battle, work
 * its controls or click methods, and answer its questions through MessageManager. Frames are
 * stepped in between so that a message is there before it is answered.
 */
using Curavo.Game.App.Quality;
using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.App.Services;

public sealed class SettingsPanelTests : ServiceFixture
{
    /// <summary>
    /// Read before the constructor body replaces the static texts, so Dispose can put the old ones
    /// back.
    /// </summary>
    private readonly Dictionary<string, string>? textsBefore = ResourceManager.Content;
    private readonly FakeBattle battle = new();
    private readonly SettingsPanel settings;
    private int saves;

    public SettingsPanelTests()
    {
        // Keys are kept in lower case, as the language files are read.
        ResourceManager.Content = new Dictionary<string, string>
        {
            ["Button.Yes"] = "Yes",
            ["Button.No"] = "No",
            ["SettingsPanel.Title"] = "Settings",
            ["SettingsPanel.QuitToMainMenu.Title"] = "Leave?",
            ["SettingsPanel.RestartStage.Title"] = "Again?",
            ["Settings.Email.Title"] = "Need help",
            ["Settings.Email.Body"] = "Id {0} & more",
        }.ToDictionary(text => text.Key.ToLowerInvariant(), text => text.Value);
        // This device gets level 2, which later tests expect in the debug text and in the stored
        // graphics setting.
        PerformanceManager.Start(new DeviceProfile(8000, "Linux", new Vector2(1920, 1080)));
        settings = SettingsPanel.Start("help@curavo.test");
        // Counts the saves in place of writing anything, so a test can tell when and how often the
        // panel saves.
        settings.SaveLocal = () => saves++;
        SettingsPanel.Battle = battle;
        Host.Step();
    }

    [Fact]
    public void Opening_an_open_panel_changes_nothing()
    {
        var shown = 0;
        settings.OnShowPanel += () => shown++;
        settings.ShowSettingsPanel(true);
        // The second call asks for the battle form of the panel. The menu button must stay hidden,
        // as the first call, from home, left it.
        settings.ShowSettingsPanel(false);
        Host.Step();

        Assert.Equal(1, shown);
        Assert.Single(MessageManager.Instance.CurrentMessages, message => message.MessageId == SettingsPanel.SettingsMessageId);
        Assert.False(settings.MainMenu.Node.Active);
        Assert.Contains("Current Quality Level : 2", settings.DebugText, StringComparison.Ordinal);
    }

    [Fact]
    public void Texts_read_after_the_panel_was_made_show_at_its_next_opening()
    {
        // The panel was made in the constructor with the other texts, so finding these shows that
        // opening reads them again. The keys are in lower case because that is how they are looked
        // up.
        ResourceManager.Content = new Dictionary<string, string>
        {
            ["settingspanel.music"] = "Musik",
            ["settingspanel.support"] = "Hilfe",
            ["settingspanel.graphics.low"] = "Niedrig",
        };
        settings.ShowSettingsPanel(true);
        Host.Step();

        var labels = settings.Panel.GetAllInChildren<Label>(true).Select(label => label.Text).ToList();
        Assert.Contains("Musik", labels);
        Assert.Contains("Hilfe", labels);
        Assert.Contains("Niedrig", settings.Panel.GetAllInChildren<Dropdown>(true).Single(box => box.Node.Name == "GraphicDropdown").Options);
    }

    /// <summary>
    /// In campaign 1, chapter 1, battle 3 is locked and battle 4 is free. Campaign 0 is locked even
    /// at chapter 3, battle 9, while no campaign at all leaves the button enabled.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, true)]
    [InlineData(1, 1, 3, false)]
    [InlineData(1, 1, 4, true)]
    [InlineData(1, 2, 1, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(0, 3, 9, false)]
    public void Only_the_three_teaching_battles_cannot_be_left(int? campaign, int chapter, int number, bool enabled)
    {
        battle.Options.CurrentCampaign = campaign is { } id ? new CampaignData { CampaignId = id } : null;
        // Without a campaign the mission still carries the id 0, which would lock the button. The
        // first row expects it enabled, so a missing CurrentCampaign must win over the mission's
        // id.
        battle.Options.CurrentMission = new Mission(new MissionData { CampaignId = campaign ?? 0, ChapterId = chapter, Number = number });
        settings.ShowSettingsPanel(false);

        Assert.Equal(enabled, settings.MainMenu.IsEnabled);
        // A locked button is greyed out, not hidden.
        Assert.True(settings.MainMenu.Node.Active);
    }

    /// <summary>
    /// One save is expected only when all three flags are false. A tutorial, a sandbox or a
    /// finished battle is left without saving.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 0)]
    [InlineData(false, false, true, 0)]
    public void Leaving_a_battle_frees_it_from_the_panel_and_saves_unless_there_is_nothing_to_keep(bool tutorial, bool sandbox, bool over, int saved)
    {
        (battle.IsGuidedTutorial, battle.IsSandbox, battle.IsOver) = (tutorial, sandbox, over);
        settings.ShowSettingsPanel(false);
        Host.Step();
        settings.MainMenuClick(settings.MainMenu);
        Host.Step();

        // Runs inside QuitAsLost, before the quit is counted, so it proves that the panel has let
        // go of the battle by the time the battle ends and not just afterwards.
        battle.OnQuit = () => Assert.False(settings.IsAnyOptionOpen);
        Answer("Leave?", "YES");
        // Closing takes some time, so a second is run before the panel's message is expected to be
        // gone.
        Host.Run(1);

        Assert.Equal(1, battle.Quits);
        Assert.Equal(saved, saves);
        Assert.False(settings.IsSettingPanelOpen);
        Assert.DoesNotContain(MessageManager.Instance.CurrentMessages, message => message.MessageId == SettingsPanel.SettingsMessageId);
    }

    [Fact]
    public void Staying_in_the_battle_keeps_it_paused_and_closing_the_panel_frees_it()
    {
        settings.ShowSettingsPanel(false);
        Host.Step();
        settings.MainMenuClick(settings.MainMenu);
        Host.Step();
        Answer("Leave?", "NO");

        // Saying no answers only the question. The panel's hold on the battle lasts until the
        // panel itself is closed.
        Assert.True(settings.IsAnyOptionOpen);
        Assert.Equal(0, battle.Quits);
        settings.CloseSettingsPanel();
        Assert.False(settings.IsAnyOptionOpen);
        Assert.False(settings.IsSettingPanelOpen);
    }

    [Fact]
    public void A_restart_closes_the_panel_asks_and_restarts_on_yes()
    {
        settings.ShowSettingsPanel(false);
        Host.Step();
        settings.RestartStageClick(settings.MainMenu);
        Host.Step();
        // Small letters here and capitals in the quit test: the answer counts either way.
        Answer("Again?", "yes");

        Assert.Equal(1, battle.Restarts);
        Assert.False(settings.IsAnyOptionOpen);
        settings.ShowSettingsPanel(false);
        // A reset must clear both flags even though the panel was opened just before and never
        // closed.
        settings.ResetToDefault();
        Assert.False(settings.IsAnyOptionOpen || settings.IsSettingPanelOpen);
    }

    [Fact]
    public void Closing_stores_volumes_cut_to_whole_percents_quality_and_language()
    {
        settings.ShowSettingsPanel(true);
        Host.Step();
        var panel = settings.Panel;
        // 57.9 is stored as 57, where rounding would give 58, so the fraction is cut off.
        panel.Child("MusicRow/MusicSlider")!.Require<Slider>().Value = 57.9f;
        panel.Child("SoundRow/SoundSlider")!.Require<Slider>().Value = 12.2f;
        panel.Child("PanelGeneralSettings/LanguageRow/LanguageDropdown")!.Require<Dropdown>().Value = 3;
        // The one save comes from the language, which is stored as soon as it is chosen. The two
        // slider moves before it have not saved anything.
        Assert.Equal(1, saves);
        Assert.Equal("fr", GameData.Current.GameSettings.Culture);

        // The panel is itself a message, so it is closed here as a player would do it, through a
        // click on that message.
        var message = MessageManager.Instance.CurrentMessages.Single(shown => shown.MessageId == SettingsPanel.SettingsMessageId);
        MessageManager.Instance.MessageButtonClicked(message, "");
        Host.Run(1);

        Assert.False(settings.IsAnyOptionOpen);
        // The graphics value was not touched here: 2 is the level that the device got at the
        // start.
        Assert.Equal((57, 12, 2), (Record.SettingState.MusicVolume, Record.SettingState.SoundVolume, Record.SettingState.Graphic));
    }

    // The box offers six languages, but the game also plays in those that a device brings at the first start: the box
    // then names the language the game is in, chooses none of its six, and closing the panel keeps that language.
    [Theory]
    [InlineData("de", "Deutsche", 4)]
    [InlineData("en", "English", 0)]
    [InlineData("zh", "简体中文", -1)]
    [InlineData("it", "Italiano", -1)]
    public void The_language_box_names_the_language_the_game_is_in_and_closing_keeps_it(string culture, string shown, int chosen)
    {
        // Set before the opening, because the panel fills the box from the current culture then.
        GameData.Current.GameSettings.Culture = culture;
        settings.ShowSettingsPanel(true);
        Host.Step();
        var box = settings.Panel.Child("PanelGeneralSettings/LanguageRow/LanguageDropdown")!.Require<Dropdown>();

        Assert.Equal((shown, chosen), (box.Caption.Text, box.Value));
        Assert.Equal(6, box.Options.Count);
        MessageManager.Instance.MessageButtonClicked(MessageManager.Instance.CurrentMessages.Single(message => message.MessageId == SettingsPanel.SettingsMessageId), "");
        Host.Run(1);
        Assert.Equal(culture, GameData.Current.GameSettings.Culture);
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 55)]
    public void Choosing_a_quality_caps_the_frames_only_in_a_battle(bool fromHome, int cap)
    {
        // 55 differs from the 40 that a battle sets, so an untouched cap can be told from a
        // changed one.
        GameWindow.FrameCap = 55;
        settings.ShowSettingsPanel(fromHome);
        Host.Step();
        // The device starts at level 2, so choosing 1 is a real change.
        settings.Panel.Child("PanelGeneralSettings/GraphicsRow/GraphicDropdown")!.Require<Dropdown>().Value = 1;

        Assert.Equal(cap, GameWindow.FrameCap);
        // The choice is stored and applied at once, while the panel is still open, from home as
        // well as in a battle.
        Assert.Equal(1, Record.SettingState.Graphic);
        Assert.Equal(1, PerformanceManager.Instance!.QualityInfo.QualityLevel);
    }

    [Fact]
    public void The_support_mail_escapes_its_texts_with_blanks_as_percent_twenty()
    {
        // The id goes into the body text before the escaping. The ampersand must become %26, or it
        // would start a new field of the mail link, and a blank must not become a plus sign.
        Assert.Equal(
            "mailto:help@curavo.test?subject=Need%20help&body=Id%20P-1%20%26%20more",
            settings.SupportLink("P-1"));
    }

    public override void Dispose()
    {
        ResourceManager.Content = textsBefore;
        base.Dispose();
    }

    /// <summary>
    /// Questions show their title in capitals, so "Leave?" is looked for as "LEAVE?". Single throws
    /// unless exactly one such question is open, so a frame must be stepped between the click and
    /// the answer.
    /// </summary>
    private static void Answer(string title, string button)
    {
        var question = MessageManager.Instance.CurrentMessages.Single(message => message.Title == title.ToUpperInvariant());
        MessageManager.Instance.MessageButtonClicked(question, button);
    }

    /// <summary>
    /// Counts what the panel asks of the battle and ends nothing itself. The flags and Options are
    /// set by the tests before the panel reads them.
    /// </summary>
    private sealed class FakeBattle : IBattleSettings
    {
        public UserStageOptions Options { get; } = new();

        public bool IsGuidedTutorial { get; set; }

        public bool IsSandbox { get; set; }

        public bool IsOver { get; set; }

        public int Quits { get; private set; }

        public int Restarts { get; private set; }

        public Action? OnQuit { get; set; }

        public void QuitAsLost()
        {
            OnQuit?.Invoke();
            Quits++;
        }

        public void Restart() => Restarts++;
    }
}
