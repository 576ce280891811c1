/*
 * Checks that the doctor screen clears the mastery name and picture when the next doctor has none.
 * It first shows an owned doctor with a mastery, then puts a weaker doctor built from the same
 * card in StageOptions and has the screen draw it.
 */
using Curavo.Game.App;

namespace Curavo.Game.Tests.Doctors;

public sealed class MasteryTests : DoctorsFixture
{
    [Fact]
    public void A_doctor_who_masters_no_system_shows_no_mastery_rather_than_the_last_doctors()
    {
        StartWithDoctors(10);
        var owned = Record.DoctorDataState[0].ObjectId;
        OpenDoctor(owned);
        // Value throws if this doctor has no main mastery, so the test cannot go on without
        // something to clear.
        var mastered = MetaManager.Instance!.GetDoctorById(owned).PassiveAttributes!.MainMastery!.Value;
        Assert.Equal((true, Texts.Get("Anatomy." + mastered)), (Detail.MasteryName.Node.Active, Detail.MasteryName.Text));

        // A doctor whose every system stat is cut below 1.
        var card = MetaManager.Instance.GetDoctorById(owned).DoctorData;
        var plain = new Doctor(card, new MissionDataDoctorItem
        {
            DoctorId = owned,
            Level = 5,
            StarRank = 1,
            GearTier = 1,
            HpModifier = 1,
            KnowledgeModifier = 1,
            ImpactModifier = 1,
            CirculatoryModifier = 0.4f,
            RespiratoryModifier = 0.4f,
            NervousModifier = 0.4f,
        });
        // Proves the premise first: no system stat is above 1, so there is no mastery to show.
        Assert.DoesNotContain(plain.PassiveAttributes!.Masteries.Values, stat => stat.Value > 1);
        GameManager.Instance!.StageOptions!.CurrentDoctor = plain;
        // The screen takes its doctor from StageOptions, so the assignment has to come first.
        Detail.SetCurrentDoctor();

        Assert.Equal((false, false, ""), (Detail.MasteryName.Node.Active, Detail.MasteryImage.Node.Active, Detail.MasteryName.Text));
    }
}
