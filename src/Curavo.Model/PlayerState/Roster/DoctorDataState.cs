namespace Curavo.Model.PlayerState.Roster;

/// <summary>A player's progress with one doctor.</summary>
public sealed class DoctorDataState : MetaObjectDataState
{
    public int CurrentXp { get; set; }

    public int StarRank { get; set; }

    /// <summary>The number of completed tiers; the one being equipped is the next.</summary>
    public int GearTier { get; set; }

    public List<GearSlotState> GearSlotState { get; set; } = [];

    public List<MetaObjectDataState> Abilities { get; set; } = [];

    /// <summary>On the server's clock.</summary>
    public DateTime LastBlitzUse { get; set; }

    public MetaObjectDataState? GetAbility(string abilityName) => Abilities.Find(ability => ability.ObjectId == abilityName);

    public bool IsInBlitzCooldown() => IsInBlitzCooldown(ServerClock.UtcNow);

    public bool IsInBlitzCooldown(DateTime utcNow) =>
        (utcNow - LastBlitzUse).TotalHours < MetaStateSettings.BlitzDoctorCooldownInHours;
}
