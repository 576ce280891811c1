namespace Curavo.Model.Tables.Contests;

/// <summary>The factor on a blitz win's points at one tier and win streak.</summary>
public sealed class BlitzMultiplierData : TableRow
{
    private const float PowerPerPoint = 20;
    private const float BasePoints = 100;

    public BlitzMultiplierType BlitzMultiplierType { get; set; }

    public int Tier { get; set; }

    public int WinStreak { get; set; }

    public float PointMultiplier { get; set; }

    public float EnemyMultiplier { get; set; }

    /// <summary>The points that the lobby promises, and the server pays, for beating a squad of this power.</summary>
    public int GetPointsForWin(int opponentPower) =>
        (int)MathF.Round((opponentPower / PowerPerPoint + BasePoints) * PointMultiplier, MidpointRounding.ToEven);
}
