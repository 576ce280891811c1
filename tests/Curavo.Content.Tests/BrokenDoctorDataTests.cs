/*
 * Spoils a doctor, a disease, a gear or the growth file by one replaced passage at a time and
 * expects the content check to complain about the right entry. The entry named is where the fault
 * shows, which need not be where the text was changed.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils one source, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenDoctorDataTests
{
    /// <summary>
    /// A misspelt tag and a missing one are told apart: Modem is unknown as a tag, while taking
    /// Modern away leaves Vortex without an origin. Placeholders in the texts are filled in as part
    /// of the check, so one that comes to 0 is reported too.
    /// </summary>
    [Theory]
    [InlineData("energy: 100", "energi: 100", "line", "energi")]
    [InlineData("Modern, ", "Modem, ", "Vortex", "no tag named Modem")]
    [InlineData("Modern, ", "", "Vortex", "exactly one origin")]
    [InlineData("mastery: Circulatory", "mastery: Renal", "Vortex", "one playable system")]
    [InlineData("HitDisease Select", "DoctorBuff Stun", "Just a Scratch", "not a script that has an effect")]
    [InlineData("HitDisease Select", "HitDisease Selected", "Just a Scratch", "Selected")]
    [InlineData("HitDisease Select", "HitDisease Random", "Just a Scratch", "needs a count")]
    [InlineData("overflow: 1", "spill: 1", "Just a Scratch", "not spill")]
    [InlineData("[val3,%]", "[val1_2,%]", "Just a Scratch", "[val1_2,%] (en) cannot be filled in")]
    [InlineData("[val3,%]", "[val2]", "Just a Scratch", "[val2] (en) comes to 0")]
    [InlineData("OffenceUp Select\n        with: { days: 30,", "Freeze Select\n        with: {", "Pressure Cooker", "needs days")]
    public void A_doctor(string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught("data/doctors/Vortex.yaml", sound, broken, entry, reason);

    /// <summary>
    /// Renaming a disease can break either name: the tutorial still asks for Hypertension, whereas
    /// Bulge is a new name without a picture. A predecessor must come from the tier before. The
    /// point in "e.g." or in 1.5 is taken for the first full stop of the description, so neither
    /// may stand ahead of the real one.
    /// </summary>
    [Theory]
    [InlineData("after: [High cholesterol]", "after: [Heart attack]", "Clogged arteries", "tier before")]
    [InlineData("after: [High cholesterol]", "after: [Migraine]", "Clogged arteries", "tier before")]
    [InlineData("Hypertension:", "High pressure:", "Hypertension", "tutorial")]
    [InlineData("Aneurysm:", "Bulge:", "Bulge", "picture Sprites/Conditions/Bulge")]
    [InlineData("symptoms: [Fatigue]", "symptoms: [Ennui]", "High cholesterol", "no symptom named Ennui")]
    [InlineData("tier: 3", "tier: 2", "tier 3", "has 2")]
    [InlineData("suitable for frying. It", "suitable for frying, e.g. in a pan. It", "High cholesterol", "first full stop")]
    [InlineData("suitable for frying. It", "suitable for frying at 1.5 times the speed. It", "High cholesterol", "first full stop")]
    public void A_disease(string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught("data/diseases/Circulatory.yaml", sound, broken, entry, reason);

    /// <summary>
    /// HouseCallBag is made with RubberGloves, so making the gloves from the bag closes a circle.
    /// Taking the bag out of its tier leaves 5 slots, and asking for two pairs of gloves breaks the
    /// limit of one.
    /// </summary>
    [Theory]
    [InlineData("gear/tier1", "{ Scalpel: 1 }", "{ Spoon: 1 }", "TrustyLancet", "no consumable named Spoon")]
    [InlineData("gear/tier1", "Soap: 2, Tape: 1", "HouseCallBag: 1", "RubberGloves", "leads back to itself")]
    [InlineData("gear/tier2", ", HouseCallBag]", "]", "tier2", "has 5 slots")]
    [InlineData("gear/tier2", "RubberGloves: 1", "RubberGloves: 2", "HouseCallBag", "one RubberGloves only")]
    [InlineData("growth", "gearTier: 0", "gearTier: 1", "Ability1, level 1", "come with the doctor")]
    [InlineData("growth", "stats: 1 }", "stats: 0.9 }", "rank 1", "free")]
    public void Gear_or_growth(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/{file}.yaml", sound, broken, entry, reason);
}
