/*
 * Checks that raising a full gear tier teaches the ability which the next tier opens. The test
 * fills tier 1 and removes that ability in the record, raises the tier with one click, and then
 * compares the record, the live doctor and the text of the ability's row.
 */
namespace Curavo.Game.Tests.Doctors;

public sealed class GearTierTests : DoctorsFixture
{
    [Fact]
    public void A_full_tier_raised_teaches_the_ability_it_opens_on_client_and_server_alike()
    {
        var (doctorId, ability) = ("", "");
        StartWithDoctors(10, (record, tables) =>
        {
            var doctor = record.DoctorDataState[0];
            var card = tables.GetTable<CardData>().Single(card => card.Name == doctor.ObjectId);
            // The ability is chosen by its first level needing gear tier 2, the tier that this
            // raise reaches.
            var opened = card.Abilities.First(row => row.AbilityLevelsData[0].AbilityDataCost!.GearTierRequired == 2);
            (doctorId, ability) = (doctor.ObjectId, opened.Name);
            doctor.GearTier = 0;
            doctor.GearSlotState = [.. Enumerable.Range(0, 6).Select(slot => new GearSlotState { Tier = 1, Slot = slot })];
            // Without its entry the ability must read as locked, so level 1 afterwards can only
            // come from the raise.
            doctor.Abilities.RemoveAll(entry => entry.ObjectId == ability);
        });

        OpenDoctor(doctorId);
        Player.WaitUntil(() => Player.CanClick("UpgradeTier"));
        // The row is found once and kept, because its text is read again after the panel is
        // closed.
        var row = Detail.AbilityPanel.AllAbilities.Single(row => row.Node.Active && row.DoctorAbility?.AbilityId == ability);
        Assert.Equal(Texts.Get("Homescreen.Meta.Locked").ToUpperInvariant(), row.AbilityLvl.Text);
        Player.Click("UpgradeTier");

        Assert.Equal(1, Record.GetDoctorById(doctorId)!.GetAbility(ability)?.LevelId);
        Assert.Equal(2, MetaManager.Instance!.GetDoctorById(doctorId).GearTier);
        Continue();
        Assert.Equal(Texts.Get("Homescreen.Meta.AbilityLevel", 1).ToUpperInvariant(), row.AbilityLvl.Text);
        AssertRecordsAgreeAfterNewLogin();
    }
}
