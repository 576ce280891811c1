/*
 * Create ignores both sizes and returns null, although its return type is not nullable.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class AbilityBuffUIPanel
{
    public static AbilityBuffUIPanel Create(float width, float height) => default!;
}
