using Curavo.Game.Doctors.Training;

namespace Curavo.Game.Tests.Doctors;

public sealed class TrainingLimitsTests
{
    private static readonly int[] Levels = [25, 50, 100, 200];

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(17, 17)]
    public void The_slider_reaches_the_commander_level_and_never_less_than_three(int commander, int top) =>
        Assert.Equal(top, TrainingLimits.MaxLevel(commander));

    [Theory]
    [InlineData(0, 0, 1, 1)] // Nothing held: the doctor stays where it is.
    [InlineData(49, 0, 1, 1)]
    [InlineData(50, 0, 1, 2)] // Exactly one level's worth.
    [InlineData(30, 20, 1, 2)] // What the doctor holds counts towards the next level.
    [InlineData(149, 0, 1, 2)]
    [InlineData(150, 0, 1, 3)]
    [InlineData(10_000, 0, 0, 4)] // No further than the last row.
    [InlineData(0, 0, 4, 4)]
    public void The_experience_held_decides_how_far_training_may_go(int wallet, int held, int level, int reached) =>
        Assert.Equal(reached, TrainingLimits.MaxXpLevel(wallet, held, level, Levels));
}
