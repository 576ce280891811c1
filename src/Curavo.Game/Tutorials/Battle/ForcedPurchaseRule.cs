namespace Curavo.Game.Tutorials.Battle;

/// <summary>Which system the forced purchase points into: the one whose bars stand highest for the player.</summary>
public static class ForcedPurchaseRule
{
    /// <summary>
    /// By the key u - (100 - o) + o of each system's two bars; of equal keys the later one. None without candidates.
    /// </summary>
    public static SystemName ChosenSystem(IEnumerable<(SystemName System, float User, float Opponent)> bars)
    {
        var chosen = SystemName.Undefined;
        var best = float.NegativeInfinity;
        foreach (var (system, user, opponent) in bars)
        {
            var key = user - (100 - opponent) + opponent;
            if (key >= best)
            {
                (chosen, best) = (system, key);
            }
        }

        return chosen;
    }
}
