using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Doctors;

/// <summary>The stats that grow, as a level, a piece of gear or a gear tier gives them.</summary>
public sealed class Stats
{
    public Curve Health { get; init; } = 0;

    public Curve Knowledge { get; init; } = 0;

    public Curve Impact { get; init; } = 0;

    public Curve Power { get; init; } = 0;

    public MetaAttributes At(int step) => new()
    {
        Val1 = (float)Health[step],
        Val2 = (float)Knowledge[step],
        Val3 = (float)Impact[step],
        Val11 = (float)Power[step],
    };
}
