using System.Runtime.CompilerServices;

namespace Curavo.Game.Effects;

/// <summary>Which families' templates each scene's pools hold, so that a family pooled in an earlier battle is not pooled again.</summary>
internal static class CategoryPools
{
    private static readonly ConditionalWeakTable<ZKPoolingSystem, HashSet<AbilityCategoryEffectType>> Pooled = [];

    /// <summary>Notes the family as pooled; false when it was already.</summary>
    public static bool Add(ZKPoolingSystem pools, AbilityCategoryEffectType category) =>
        Pooled.GetOrCreateValue(pools).Add(category);
}
