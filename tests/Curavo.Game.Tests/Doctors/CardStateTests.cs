/*
 * Checks one doctor card in its roster states. One test builds a card alone and compares the
 * canvas areas of its parts; the other starts the game, opens the roster and drives real cards
 * through SetState. That second test rewrites the last blitz use of two owned doctors in the live
 * record, so the dates must be set before the state is applied.
 */
using System.Globalization;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Tests.Doctors;

public sealed class CardStateTests : DoctorsFixture
{
    [Fact]
    public void A_cards_stars_and_name_lie_below_the_doctors_picture_and_inside_the_card()
    {
        DoctorItem.Create(out var card);
        var picture = card.DoctorImage.Node.CanvasRect;
        // Half a unit of slack on the card's area lets a part that ends on its edge still count as
        // inside.
        var whole = card.Node.CanvasRect.Expanded(0.5f);

        foreach (var below in new[] { card.Stars.Node, card.DoctorName.Node })
        {
            Assert.False(below.CanvasRect.Overlaps(picture), $"{below.Name} at {below.CanvasRect} crosses the picture at {picture}");
            Assert.True(whole.Contains(below.CanvasRect), $"{below.Name} leaves the card");
        }
    }

    [Fact]
    public void A_blitz_card_counts_down_its_rest_and_an_event_card_greyed_out_still_shows_its_shards()
    {
        StartWithDoctors(30);
        Player.Click("DoctorButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);
        var cards = VazavuvScreen.Instance!.VazavuvItemList.AllVazavuv!;
        var owned = cards.Where(card => card.doctor!.CurrentLevel > 0).Take(2).ToList();
        var (rested, resting) = (owned[0], owned[1]);
        var now = CuravoUtils.GetServerUTCDatetime();
        rested.doctor!.DoctorDataState!.LastBlitzUse = now.AddHours(-MetaStateSettings.BlitzDoctorCooldownInHours);
        // The first doctor's cooldown has run out exactly at now, while this one was used a minute
        // later and so has 60 seconds left. The wait of 62 seconds below outlasts that rest, and
        // the panel must then close without another SetState.
        resting.doctor!.DoctorDataState!.LastBlitzUse = now.AddHours(-MetaStateSettings.BlitzDoctorCooldownInHours).AddMinutes(1);

        rested.SetState(DoctorItemState.Blitz, true);
        resting.SetState(DoctorItemState.Blitz, true);
        Assert.False(rested.BlitzPanel.Active);
        Assert.True(resting.BlitzPanel.Active);
        Assert.Equal(Record.GetBlitzDoctorChargeCost(resting.doctor.DoctorDataState).ToString(CultureInfo.InvariantCulture), resting.BlitzCredits.Text);
        Player.Wait(62);
        Assert.False(resting.BlitzPanel.Active);

        // Greyed out in an event's list, a doctor not yet recruited still shows how far its shards have come; in a squad's it does not.
        var stranger = cards.First(card => card.doctor!.CurrentLevel == 0);
        stranger.SetState(DoctorItemState.Event, true);
        Assert.Equal((false, true, true), (stranger.IsAvailable, stranger.DoctorImage.Greyscale, stranger.DoctorRessources.Node.Active));
        stranger.SetState(DoctorItemState.Squad, true);
        Assert.Equal((false, true, false), (stranger.IsAvailable, stranger.DoctorImage.Greyscale, stranger.DoctorRessources.Node.Active));

        foreach (var card in (DoctorItem[])[rested, resting, stranger])
            card.SetState(DoctorItemState.Normal, true);
        Assert.Empty(Warnings);
    }
}
