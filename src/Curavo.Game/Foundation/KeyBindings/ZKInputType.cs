namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>What a binding reads: keys, or an axis.</summary>
public enum ZKInputType
{
    Key = 0,
    Axis = 1,
}
