/*
 * Drops every handler given to its two events and holds nothing that Dispose would release.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class AbilityBuffUIPanel
{
    public event Action<AbilityBuffUI>? OnAbilityBuffAdded { add { } remove { } }

    public event Action<AbilityBuffUI>? OnAbilityBuffRemoved { add { } remove { } }

    /// <summary>
    /// Returns null for any size; the "!" only quiets the compiler's null check.
    /// </summary>
    public static AbilityBuffUIPanel Create(float width, float height) => default!;

    public void Dispose() { }
}
