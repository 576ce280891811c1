namespace Curavo.Model.PlayerState.Goals;

/// <summary>A claimed tier of an achievement.</summary>
public sealed class AchievementDataStateEntry
{
    public AchievementType AchievementType { get; set; }

    public int Tier { get; set; }

    public bool Claimed { get; set; }
}
