/*
 * Checks two rules of the home tutorials without starting the game: how far the hub scrolls
 * towards a highlight, and when a home tutorial may start. The first is a plain calculation on
 * TutorialBase. The second depends on the static GameData.Current, which the test fills before it
 * asks the script and Dispose clears afterwards, so no case leaves its record to the next.
 */
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class HomeTutorialRuleTests : IDisposable
{
    public void Dispose() => GameData.Current = null;

    /// <summary>
    /// The rows fit 400 - x held between -overflow and 0: x 500 gives -100, while x 2500 gives
    /// -2100 and stops at -1000.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, -100)]
    [InlineData(400, 1000, 0)]
    [InlineData(150, 1000, 0)]
    [InlineData(2500, 1000, -1000)]
    [InlineData(900, 0, 0)]
    public void The_hub_scrolls_a_highlight_towards_its_left_but_never_past_either_edge(float x, float overflow, float left) =>
        Assert.Equal(left, TutorialBase.FocusOffset(x, overflow));

    [Theory]
    [InlineData("HS1", TutorialTrigger.StartHomescreen, "S1", true)]
    [InlineData("HS1", TutorialTrigger.StartHomescreen, "", false)]
    [InlineData("HS1", TutorialTrigger.StartHomescreen, "S1 HS1", false)]
    [InlineData("HS1", TutorialTrigger.PlayerLevel, "S1", false)]
    [InlineData("HS1", TutorialTrigger.StartStage, "S1", false)]
    [InlineData("HS2", TutorialTrigger.StartHomescreen, "S1 HS1 S2", true)]
    [InlineData("HS2", TutorialTrigger.StartHomescreen, "S1 HS1", false)]
    [InlineData("HS2", TutorialTrigger.StartHomescreen, "S1 HS1 S2 HS2", false)]
    [InlineData("HS2", TutorialTrigger.PlayerLevel, "S1 HS1 S2", false)]
    public void A_home_tutorial_starts_only_as_the_home_screen_opens_after_its_battle_and_only_once(
        string id, TutorialTrigger trigger, string done, bool starts)
    {
        var record = new MetaDataState();
        foreach (var flag in done.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            record.SettingState.TutorialProgress[flag] = true;
        }

        GameData.Current = new GameData { MetaDataState = record };
        ITutorial script = id == "HS1" ? new HomescreenTutorial1() : new HomescreenTutorial2();

        Assert.Equal(starts, script.CheckTrigger(trigger));
    }
}
