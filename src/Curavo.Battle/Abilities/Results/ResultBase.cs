using System.Runtime.CompilerServices;

namespace Curavo.Battle.Abilities.Results;

/// <summary>One thing that an action will do, computed before it is shown and applied when it lands.</summary>
public abstract record ResultBase
{
    // Two hits with the same figures are still two hits.
    public virtual bool Equals(ResultBase? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
