namespace Curavo.Battle.Stages.Sides;

/// <summary>One side's doctors. They research in turn, and so earn the points that buy diseases.</summary>
public sealed class Squad
{
    private const float KnowledgeDays = 90;

    /// <summary>A member has finished its research and brought in this many points.</summary>
    public event Action<SquadMember, int>? OnSquadMemberResearchReady;

    public List<SquadEffectInfo> ActiveEffects { get; } = [];

    /// <summary>The research points that the side can spend.</summary>
    public float TotalReseachPoints { get; set; }

    /// <summary>How many members start on the field; the others start on the bench.</summary>
    public int ActiveMemberCount { get; set; }

    public List<SquadMember> ActiveMembers { get; } = [];

    public List<SquadMember> BenchedMembers { get; } = [];

    public int TotalReseachPower { get; private set; }

    public List<SquadMember> Members { get; } = [];

    /// <summary>Seconds of research per member.</summary>
    public float ResearchLenght { get; set; }

    public SquadMember? CurrentSquadInResearch { get; set; }

    /// <summary>A muted side gains no energy, and its computer player plays no ability.</summary>
    public bool IsMuted => ActiveEffects.Exists(effect => effect.Type == RealtimeSquadEffectType.Mute);

    public SquadMember AddMember(Doctor doctor, MissionDataDoctorItem? missionDataDoctorItem = null)
    {
        var member = new SquadMember(doctor, this, missionDataDoctorItem);
        TotalReseachPower += (int)(member.Stats.Knowledge.Value * 2);
        if (missionDataDoctorItem is { TurnMeterStartAt: > 0 and var percent })
        {
            // The conversion saturates, so 100 % gives exactly the threshold.
            member.Increment((int)(percent / 100f * member.Threshold), ignoreEffect: true);
        }

        Members.Add(member);
        (ActiveMembers.Count < ActiveMemberCount ? ActiveMembers : BenchedMembers).Add(member);
        return member;
    }

    /// <summary>The member of this very doctor object; both sides may field doctors of the same id.</summary>
    public SquadMember? GetSquadMemberById(Doctor? doctor) => Members.Find(member => member.Doctor == doctor);

    public void AddEffect(IStagePlayer source, int expireOn, RealtimeSquadEffectType type, float value) =>
        ActiveEffects.Add(new SquadEffectInfo(source, expireOn, type, value));

    public void Research(float elapsed, int timeInDays)
    {
        if (ActiveEffects.Count > 0)
        {
            RemoveExpiredEffects(timeInDays);
        }

        if (Members.Count == 0)
        {
            return;
        }

        var member = CurrentSquadInResearch ??= Members[0];
        member.CurrentResearchPool += elapsed + GetBonus(RealtimeSquadEffectType.ResearchRate, elapsed);
        if (member.ResearchProgress < 100)
        {
            return;
        }

        var income = PayoutOf(member);
        TotalReseachPoints += income;
        OnSquadMemberResearchReady?.Invoke(member, income);
        member.CurrentResearchPool = 0;
        CurrentSquadInResearch = Members[(Members.IndexOf(member) + 1) % Members.Count];
    }

    /// <summary>What a member's finished research brings in now: its doctor's knowledge, raised or cut by the side's income effects.</summary>
    public int PayoutOf(SquadMember member)
    {
        var knowledge = (int)member.Stats.Knowledge.Value;
        return knowledge + GetBonus(RealtimeSquadEffectType.Income, knowledge);
    }

    /// <summary>Sends a member to the bench and calls up the first one there, which may be the member itself.</summary>
    public void RotateMembers(SquadMember member)
    {
        if (ActiveMemberCount >= Members.Count || BenchedMembers.Count == 0)
        {
            return;
        }

        ActiveMembers.Remove(member);
        ActiveMembers.Add(BenchedMembers[0]);
        BenchedMembers.RemoveAt(0);
        BenchedMembers.Add(member);
    }

    /// <summary>The members' power ratings, summed and rounded as the squad screens show the same squad.</summary>
    public int GetPower() => PowerRating.Whole(PowerRating.Sum(Members, member => member.Stats.GetPower()));

    /// <summary>The side's health pool.</summary>
    public float GetTotalHealth() => Members.SumInOrder(member => member.Stats.Health.Value);

    public float GetCurrentResearchPerDay() =>
        2 * Members.SumInOrder(member => member.Stats.Knowledge.Value / KnowledgeDays);

    public float ApplyBuffToValue(float value, float effectValue) => value * effectValue;

    private void RemoveExpiredEffects(int day) =>
        ActiveEffects.RemoveAll(effect => effect.ExpireOn >= 1 && day >= effect.ExpireOn);

    // Truncated per effect, so at five ticks a second a research rate below 5 adds nothing. The balance relies on that.
    private int GetBonus(RealtimeSquadEffectType type, float value)
    {
        var bonus = 0;
        foreach (var effect in ActiveEffects)
        {
            if (effect.Type == type)
            {
                bonus += (int)ApplyBuffToValue(value, effect.Value);
            }
        }

        return bonus;
    }
}
