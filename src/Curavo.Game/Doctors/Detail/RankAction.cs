using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Doctors.Detail;

/// <summary>What the doctor screen's one button offers for the shards: recruit, rank up, find more, or nothing at the top.</summary>
public sealed record RankAction(RankActionKind Kind, bool Enabled, RankProgress Progress)
{
    public static RankAction Of(Doctor doctor, ConsumableState wallet)
    {
        var progress = RankProgress.Of(doctor, wallet);
        if (!progress.HasNextRank)
            return new RankAction(RankActionKind.Max, false, progress);

        if (progress.Percent < 100)
            return new RankAction(RankActionKind.Find, true, progress);

        var gold = progress.Gold;
        var affordable = gold is null || wallet.CheckBalance(gold.Consumable, gold.Ammount) >= 0;
        return new RankAction(doctor.Locked ? RankActionKind.Recruit : RankActionKind.RankUp, affordable, progress);
    }

    /// <summary>The text key of the button.</summary>
    public string TextKey => Kind switch
    {
        RankActionKind.Recruit => "Homescreen.Meta.Recruit",
        RankActionKind.RankUp => "Homescreen.Meta.RankUp",
        _ => "Homescreen.Meta.Find",
    };

    /// <summary>
    /// The shards the finder is sent for: the amount the screen shows, which for a doctor not yet recruited is the whole
    /// unlock cost and not one rank's share of it.
    /// </summary>
    public (Consumable? Item, int Amount) FindItem => (Progress.Shards.Consumable, Progress.Shards.Ammount);
}
