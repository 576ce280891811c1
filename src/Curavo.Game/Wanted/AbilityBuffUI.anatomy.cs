/*
 * Exposes a buff's info as a read-only property that yields its type's default value on each read.
 */
namespace Curavo.Game.Effects.Buffs;

public sealed partial class AbilityBuffUI
{
    public ActiveBuffInfo BuffInfo => default!;
}
