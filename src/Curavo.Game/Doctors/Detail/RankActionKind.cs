namespace Curavo.Game.Doctors.Detail;

/// <summary>The offers of the doctor screen's shard button.</summary>
public enum RankActionKind
{
    Recruit,
    RankUp,
    Find,
    Max,
}
