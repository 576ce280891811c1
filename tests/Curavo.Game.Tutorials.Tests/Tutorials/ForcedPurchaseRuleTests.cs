using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class ForcedPurchaseRuleTests
{
    public static TheoryData<(SystemName, float, float)[], SystemName> Cases => new()
    {
        { [], SystemName.Undefined },
        { [(SystemName.Circulatory, 60, 40)], SystemName.Circulatory },
        // u - (100 - o) + o: 50 - 50 + 50 = 50 beats 90 - 90 + 10 = 10, although its own bar stands lower.
        { [(SystemName.Circulatory, 90, 10), (SystemName.Nervous, 50, 50)], SystemName.Nervous },
        // Of equal keys, the one later on the screen.
        { [(SystemName.Circulatory, 70, 30), (SystemName.Respiratory, 70, 30)], SystemName.Respiratory },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_forced_purchase_points_into_the_system_of_the_greatest_key(
        (SystemName, float, float)[] bars, SystemName chosen) =>
        Assert.Equal(chosen, ForcedPurchaseRule.ChosenSystem(bars));
}
