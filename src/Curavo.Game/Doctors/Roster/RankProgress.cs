namespace Curavo.Game.Doctors.Roster;

/// <summary>
/// What a doctor's shards are saved up for: recruiting while not owned, else the next star. At the top star the
/// unlock cost stands in, full.
/// </summary>
public sealed record RankProgress(ConsumableCost Cost, float Percent, bool HasNextRank)
{
    /// <summary>The shards, the first line of every rank and unlock cost.</summary>
    public ConsumableCostItem Shards => Cost.ConsumableCostItems[0];

    /// <summary>The gold, the second line.</summary>
    public ConsumableCostItem? Gold => Cost.ConsumableCostItems.ElementAtOrDefault(1);

    public static RankProgress Of(Doctor doctor, ConsumableState wallet)
    {
        if (doctor.NextStarRank is not { } next)
            return new RankProgress(doctor.UnlockCost, 100, false);

        var cost = doctor.Locked ? doctor.UnlockCost : next.GetVirtualCost(doctor.DoctorData);
        var shards = cost.ConsumableCostItems[0];
        var percent = (float)wallet.GetConsumableAmount(shards.Consumable) / shards.Ammount * 100;
        return new RankProgress(cost, percent, true);
    }

    /// <summary>Whether the card goes first in the roster: recruitable now, or owned at the top star.</summary>
    public bool PutsFirst(Doctor doctor) => !HasNextRank || (doctor.CurrentLevel == 0 && Percent >= 100);
}
