using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Doctors;

public sealed class DoctorFigureTests : DoctorsFixture
{
    [Fact]
    public void A_doctor_screen_left_twice_at_once_gives_its_figure_back_once_and_keeps_it_when_shown_again()
    {
        // The ability screen lies over the canvas, so the doctor screen is hidden a frame after the click on an
        // ability; the top bar's home button, clicked within that frame, hides it once before.
        Func<Node>[] screens = [VazavuvScreen.Create, DoctorScreen.Create, () => PlainScreen.Create(ScreenName.Ability, ScreenType.OverCanvas)];
        StartAt(10, null, screens);
        GameData.Current.RatePanel_UserRatedApp = true;
        var id = Record.DoctorDataState[0].ObjectId;
        OpenDoctor(id);
        Player.WaitUntil(() => Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
        var bridge = VazavuvBridge.Instance!;
        var record = bridge.AllDoctorAssetBundle.Single(record => record.DoctorId == id);

        var frame = Host.FrameSeconds;
        Host.FrameSeconds = 1 / 60f;
        Player.Click("Ability0");
        Player.Click("TopNavHomeButton");
        Host.FrameSeconds = frame;
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Ability);
        Assert.Equal(0, record.HowManyUse);

        Player.Click("AbilityNext");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor && Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
        var model = Detail.currentVazavuVtackInfo!.StackModel3d!;

        // Figures of other doctors asked for beyond the limit let go only those that no one shows.
        bridge.LoadVazavuv([.. Enumerable.Range(1, VazavuvBridge.MaxDoctorLoaded).Select(index => new StackInfo { CardId = $"Stranger{index}" })], null);
        Player.Wait(0.5f);

        Assert.Equal(1, record.HowManyUse);
        Assert.False(model.IsDestroyed);
        Assert.Same(Detail.DoctorPlaceholder, model.Parent);
    }
}
