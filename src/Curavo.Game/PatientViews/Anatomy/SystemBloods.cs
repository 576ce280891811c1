namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The bleeding effects of one body system.</summary>
public sealed class SystemBloods : Component
{
    public List<SystemBlood> Bloods { get; init; } = [];

    /// <summary>Plays one effect that suits the health, or the one at <paramref name="useBloodIndex"/> unless it is -1.</summary>
    public bool RandomBlood(float currentHealth, int useBloodIndex, SystemBloodPosition position)
    {
        List<SystemBlood> candidates = useBloodIndex != -1
            ? [Bloods[useBloodIndex]]
            : [.. Bloods.Where(blood => blood.UseBlood
                && blood.MinRange <= currentHealth && currentHealth <= blood.MaxRange
                && (position == SystemBloodPosition.None || blood.Position == position))];
        if (candidates.Count == 0)
        {
            Log.Warning("no blood problem");
            return false;
        }

        candidates[ZKRandom.Source.Next(candidates.Count)].Play();
        return true;
    }

    /// <summary>The effects that suit the health, any health when it is -1; a new list.</summary>
    public List<SystemBlood> GetAvailableBloods(float currentHealth, SystemBloodPosition position, bool onlySplash) =>
    [
        .. Bloods.Where(blood => blood.UseBlood
            && (currentHealth == -1 || (blood.MinRange <= currentHealth && currentHealth <= blood.MaxRange))
            && (blood.IsSplash || !onlySplash)
            && (position == SystemBloodPosition.None || blood.Position == position)),
    ];

    public void Pause(bool hide) => Bloods.ForEach(blood => blood.Pause(hide));

    public void Resume() => Bloods.ForEach(blood => blood.Resume());
}
