/*
 * Plays a language change through the whole game: pick it in the settings panel, kill the process,
 * start again and look at what is shown and stored. The constructor builds a second packaged
 * folder with a made-up German file, in which a marker before each text shows which file a text
 * came from. It runs after the base constructor and before StartGame, so both starts of a test
 * read that folder. The base fixture's Dispose restores the packaged path and deletes the copy.
 */
using System.Globalization;
using System.Xml.Linq;
using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.App.Startup;

public sealed class LanguageTests : ShellFixture
{
    private const string Marked = "[de] ";

    // A text that the game data brings, not the folder of interface texts.
    private const string GameDataText = "Achievement.Complete_Global_Campaign.Text";

    /// <summary>The built content, with a German file whose every text is the English one marked.</summary>
    public LanguageTests()
    {
        var (built, packaged) = (AppFolders.Packaged, Directory.CreateDirectory(Path.Combine(Folder, "Packaged")).FullName);
        // The other content is linked, not copied. Lang is left out because it gets files of its
        // own, and writing through a link would change the built content. Deleting the folder
        // later removes the links and leaves their targets.
        foreach (var entry in Directory.EnumerateFileSystemEntries(built).Where(entry => Path.GetFileName(entry) != "Lang"))
        {
            Directory.CreateSymbolicLink(Path.Combine(packaged, Path.GetFileName(entry)), entry);
        }

        var lang = Directory.CreateDirectory(Path.Combine(packaged, "Lang")).FullName;
        var english = XDocument.Load(Path.Combine(built, "Lang", "en.xml"));
        // Saved before the loop, which changes this same document in memory; afterwards the
        // English file would carry the marks too.
        english.Save(Path.Combine(lang, "en.xml"));
        foreach (var text in english.Root!.Elements())
        {
            text.Value = Marked + text.Value;
        }

        english.Save(Path.Combine(lang, "de.xml"));
        AppFolders.Packaged = packaged;
    }

    [Fact]
    public void A_language_picked_in_the_settings_is_saved_at_once_and_shown_from_the_next_start_game_data_and_numbers_too()
    {
        StartGame();
        WaitForRoute(1);
        SettingsPanel.Instance!.ShowSettingsPanel(isFromHomescreen: true);
        Player.WaitUntil(() => Player.CanClick("LanguageDropdown"));
        Player.Click("LanguageDropdown");
        Player.Click("Option4");

        // Read back from disk before the kill, so the choice cannot depend on an orderly exit.
        Assert.Equal("de", UserProfileManager.Instance.LoadLocalData()?.GameData?.GameSettings.Culture);
        Assert.DoesNotContain(Player.Texts(), text => text.Contains(Marked, StringComparison.Ordinal));

        Kill();
        StartGame();
        WaitForRoute(2);
        SettingsPanel.Instance!.ShowSettingsPanel(isFromHomescreen: true);
        Player.WaitUntil(() => Player.CanClick("LanguageDropdown"));

        // The first value selects the texts, the second the formatting of numbers and dates.
        Assert.Equal(("de", "de-DE"), (ResourceManager.CurrentCulture, CultureInfo.CurrentCulture.Name));
        Assert.StartsWith(Marked, ResourceManager.GetValue(GameDataText), StringComparison.Ordinal);
        Assert.Contains(Player.Texts(), text => text.Equals(Marked + "Settings", StringComparison.OrdinalIgnoreCase));
        // Carries no mark, so the name of the language is not taken from de.xml.
        Assert.Equal("Deutsche", Player.TextOf("LanguageDropdown"));
    }

    // The default name is made of a word of the language; a player who changes language stays the one the others know,
    // on the hub (the record's name) and in the arena and blitz headers (the backend's) alike.
    [Fact]
    public async Task A_player_who_picks_another_language_keeps_the_name_that_the_server_and_the_others_know()
    {
        StartGame();
        WaitForRoute(1);
        var playerId = BackendManager.Instance.BackendPlayerId;
        var known = (await Server.ReadAsync(playerId)).Record.ProfileName;
        Assert.StartsWith("Doctor", known, StringComparison.Ordinal);
        SettingsPanel.Instance!.ShowSettingsPanel(isFromHomescreen: true);
        Player.WaitUntil(() => Player.CanClick("LanguageDropdown"));
        Player.Click("LanguageDropdown");
        Player.Click("Option4");

        Kill();
        StartGame();
        WaitForRoute(2);

        // Without this check the names would also match if the language had never changed.
        Assert.Equal("de", ResourceManager.CurrentCulture);
        Assert.Equal(
            (known, known, known),
            ((await Server.ReadAsync(playerId)).Record.ProfileName, BackendManager.Instance.PlayerName, GameData.Current.MetaDataState.ProfileName));
    }
}
