using Curavo.Game.Doctors.Roster;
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
        guide.Stop("stats-help", () =>
        {
            player.Click("StatsHelpButton");
            player.Wait(1);
            guide.Photograph("stats-help");
            player.Click("StatsHelp/Close");
            player.WaitUntil(() => player.CanClick("RecruitButton"));
        });
        guide.Stop("level-up", () =>
        {
            // A veteran's doctors stand at the commander's level, so a star is what one of them can gain; a newer player's lack the shards.
            Rank(guide, "level-up");
        });
        guide.Stop("recruit", () =>
        {
            player.Click("TopNavBackButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Vazavuv);
            player.Wait(1);
            var first = VazavuvScreen.Instance!.VazavuvItemList.AllVazavuv![0].doctor!.DoctorId;
            player.Click(first);
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Doctor);
            player.Wait(1);
            Rank(guide, "recruit");
        });
        guide.Stop("training", () =>
        {
            player.Click("StudyButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.DoctorUpgradeLevel);
            player.Wait(0.5f);
            for (var level = 0; level < 6 && player.CanClick("AddLvlButton"); level++)
                player.Click("AddLvlButton");
            player.Wait(0.5f);
            guide.Photograph("training");
            player.Click("DoctorUpgradeApplyButton");
            player.Wait(3);
            guide.Photograph("training-level-up");
            player.Click("LevelUpPanel/Sheet/Continue");
            player.Wait(1);
        });
    }

    // The rank button of a doctor whose shards fall short leads to where more are found, and back to the doctor.
    private static void Rank(TourGuide guide, string picture)
    {
        var player = guide.Player;
        player.Click("RecruitButton");
        player.Wait(3);
        if (HomescreenManager.Instance?.CurrentScreen == ScreenName.Find)
        {
            guide.Photograph(picture + "-finder");
            player.Click("TopNavBackButton");
            player.WaitUntil(() => HomescreenManager.Instance?.CurrentScreen == ScreenName.Doctor);
        }
        else
        {
            guide.Photograph(picture);
            player.Click("LevelUpPanel/Sheet/Continue");
        }

        player.WaitUntil(() => player.CanClick("StudyButton"));
    }
}
