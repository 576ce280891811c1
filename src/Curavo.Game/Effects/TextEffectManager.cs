namespace Curavo.Game.Effects;

/// <summary>Shows the floating texts of ability results.</summary>
public sealed partial class TextEffectManager : Component
{
}
