/*
 * Builds random but valid abilities for battle tests, from the action rows down to the text of
 * their parameters. NextAbility asks for up to four actions, and each picks a script, then a
 * parameter in the form that script reads, then values, odds and perhaps a condition. Every choice
 * draws from the one Random passed in, so a seed repeats the same abilities only while the number
 * and order of draws stay the same.
 */
namespace Curavo.Battle.Tests.Abilities;

/// <summary>Makes up valid action rows of every script, with any selection, values, odds and condition.</summary>
internal sealed class RandomAbilities(Random random)
{
    private static readonly float[] Values = [-1, -0.25f, 0, 0.1f, 0.5f, 1, 2, 3, 8];

    public TestAbility NextAbility() =>
        new([.. Enumerable.Range(0, random.Next(5)).Select(_ => NextAction())]) { Cost = random.Next(60) };

    /// <summary>
    /// Takes loose values or a ready list. The list must not be empty, or the index fails.
    /// </summary>
    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private TestAction NextAction()
    {
        var script = Pick(StageAbilityManager.Instance.AbilityInfos).Name;
        return new TestAction(script, NextParameter(script), NextValues())
        {
            DropRate = Pick(0, 0, 50),
            RunTimeDropRate = Pick(0, 0, 50),
            Condition = random.Next(3) == 0 ? NextCondition() : null,
        };
    }

    /// <summary>
    /// Scripts without an arm of their own get a system selection, so a new script that reads
    /// anything else needs an arm here, or its rows will be invalid.
    /// </summary>
    private string NextParameter(string script) => script switch
    {
        nameof(HitDisease) or nameof(ActivateDisease) or nameof(LockDisease) or nameof(ClearLockDisease)
            or nameof(RealtimeUncapture) => Diseases(),
        nameof(HealDisease) => $"{Diseases()},{Any<HealDiseaseValueType>()}",
        nameof(Uncapture) => $"{Diseases()},{Any<UncaptureModeType>()}",
        nameof(RealtimeDiseaseEffect) => $"{Any<RealtimeDiseaseEffectType>()},{Diseases()},{SystemList()}",
        nameof(Assist) => $"{Doctors(allTakeTags: false)},{Diseases()}",
        nameof(DoctorTurnMeter) or nameof(DoctorTurnMeterPerCapture) or nameof(GiveEnergy) or nameof(DoctorRemoveBuff)
            or nameof(CopyBuff) => Doctors(),
        nameof(DoctorBuff) => $"{Any<BuffType>()},{Doctors()}",
        nameof(SystemEffect) => $"{Any<BuffType>()},{Systems()}",
        nameof(RealtimeSystemEffect) => $"{Any<RealTimeSystemEffectType>()},{Systems()}",
        nameof(RealtimeResearchEffect) => $"{Any<ReseachEffectType>()}",
        nameof(RealtimeResearchProgress) => $"{Any<ReseachProgressType>()}",
        _ => Systems(),
    };

    private TestCondition NextCondition()
    {
        var type = Any<AbilityActionConditionType>();
        var argument = type switch
        {
            AbilityActionConditionType.IsTier => Pick("1", "2", "3"),
            AbilityActionConditionType.SystemMeterGreater or AbilityActionConditionType.SystemMeterLower => "0.5",
            _ => Pick("Surgeon", "Nervous"),
        };
        // Both forms are built before one is picked, so the number is drawn either way. It runs
        // from 0 to 4 and can therefore name a place that holds no action.
        return new TestCondition(type, Pick(argument, $"${random.Next(5)},{argument}"), NextValues());
    }

    private float[] NextValues() => random.GetItems(Values, 4);

    private string Diseases() => $"{Any<DiseaseSelectionParam>()}";

    /// <summary>
    /// Assist reads a disease selection after the doctors, so a tag may follow only Tag there:
    /// All,Tier2 is valid, while All,Surgeon,Tier2 would put the tag where the disease selection
    /// belongs.
    /// </summary>
    private string Doctors(bool allTakeTags = true) => Any<VazavuVelectionParam>() switch
    {
        VazavuVelectionParam.Position => $"Position,{random.Next(5)}",
        var selection when allTakeTags || selection == VazavuVelectionParam.Tag => $"{selection},Surgeon",
        var selection => $"{selection}",
    };

    private string Systems() => Any<SystemEffectParam>() switch
    {
        SystemEffectParam.Position => $"Position,{random.Next(5)}",
        var selection => $"{selection},{SystemList()}",
    };

    private string SystemList() => $"{Any<SystemName>()}|{Any<SystemName>()}";

    private T Any<T>()
        where T : struct, Enum =>
        Pick(Enum.GetValues<T>());
}
