/*
 * Checks that a roster card can be lent to another container, that a new borrower replaces the one
 * before, and that giving the card back restores it. One card goes through Lend, Lend and GiveBack
 * in that order, while two lists record which borrower's handler hears a click.
 */
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Tests.Doctors;

public sealed class LendingTests : DoctorsFixture
{
    [Fact]
    public void A_card_has_one_borrower_at_a_time_and_comes_home_clean()
    {
        StartWithDoctors(10);

        // Coming back to the hub would otherwise ask this veteran to rate the game.
        GameData.Current.RatePanel_UserRatedApp = true;
        var list = VazavuvScreen.Instance!.VazavuvItemList;
        var card = list.AllVazavuv!.First(card => card.doctor!.CurrentLevel > 0);
        var id = card.doctor!.DoctorId;
        var (first, second) = (new List<string>(), new List<string>());
        Player.Click("DoctorButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);
        var away = Kit.Row("Away", 0).Box(200, 200, 1500, 600);
        VazavuvScreen.Instance.Node.AddChild(away);

        list.Lend(card, away, _ => first.Add(id));
        // This leaves a borrower's mark on the card, which GiveBack has to wipe for IsAvailable to
        // be true again.
        card.SetState(DoctorItemState.Squad, isAvailable: false);
        Assert.False(card.IsAvailable);
        list.Lend(card, away, _ => second.Add(id));
        Player.Click(id);
        Assert.Empty(first);
        Assert.Equal([id], second);
        // While the card is lent, a click goes to the borrower and does not open the doctor.
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);

        list.GiveBack(card);
        away.Destroy();
        Assert.Equal((list.VazavuvListContainer, true, false), (card.Container.Parent, card.IsAvailable, list.IsLent(card)));
        Player.Click("TopNavHomeButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Main);
        OpenDoctor(id);
        Assert.Equal(card.doctor, Detail.currentDoctor);
        // Still one entry: the click that opened the doctor no longer reached the borrower.
        Assert.Single(second);
    }
}
