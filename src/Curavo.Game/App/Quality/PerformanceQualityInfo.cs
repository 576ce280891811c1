namespace Curavo.Game.App.Quality;

/// <summary>The quality in force: 0 low, 1 medium, 2 high.</summary>
public sealed class PerformanceQualityInfo
{
    public int QualityLevel { get; set; } = PerformanceManager.HighQuality;
}
