namespace Curavo.Game.App.Quality;

/// <summary>The switch that scenes put on their glow; it follows the level as any other does.</summary>
public sealed class SwitchOnQualityBloom : SwitchOnQuality;
