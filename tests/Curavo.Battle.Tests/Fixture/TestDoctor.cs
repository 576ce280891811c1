namespace Curavo.Battle.Tests.Fixture;

/// <summary>A doctor with round figures and at most two abilities.</summary>
public sealed record TestDoctor(params TestAbility[] Abilities)
{
    public string? Name { get; init; }

    public float Health { get; init; } = 100;

    public float Knowledge { get; init; } = 10;

    public float Impact { get; init; } = 10;

    /// <summary>The stat of all six systems.</summary>
    public float Mastery { get; init; } = 2;

    public string[] Tags { get; init; } = [];

    /// <summary>Changes the doctor's mission row, which starts as an opponent of the first wave.</summary>
    public Action<MissionDataDoctorItem>? Row { get; init; }
}
