using Curavo.Game.Home;

namespace Curavo.Tools.Tour;

/// <summary>The doctors' screens: the roster, one doctor, the level-up panel and training, reached by clicks from the hub.</summary>
public static class RosterStops
{
    public static void Walk(TourGuide guide)
    {
        var player = guide.Player;
        guide.Stop("roster", () =>
        {
            player.Click("DoctorButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Vazavuv);
            player.Wait(1);
            guide.Photograph("roster");
        });
        guide.Stop("doctor", () =>
        {
            player.Click("Vortex");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Doctor);
            player.Wait(3);
            guide.Photograph("doctor");
        });
        guide.Stop("training", () =>
        {
            player.Click("StudyButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.DoctorUpgradeLevel);
            player.Wait(0.5f);
            if (player.CanClick("AddLvlButton"))
                player.Click("AddLvlButton");
            player.Wait(0.5f);
            guide.Photograph("training");
        });
        guide.Stop("level-up", () =>
        {
            if (player.CanClick("DoctorUpgradeApplyButton"))
                player.Click("DoctorUpgradeApplyButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Doctor);
            player.Wait(3);
            guide.Photograph("level-up");
            if (player.CanClick("LevelUpPanel/Sheet/Continue"))
                player.Click("LevelUpPanel/Sheet/Continue");
            player.Wait(1);
            player.Click("TopNavBackButton");
        });
    }
}
