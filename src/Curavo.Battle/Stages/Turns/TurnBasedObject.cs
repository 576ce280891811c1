namespace Curavo.Battle.Stages.Turns;

/// <summary>A member of the battle, doctor or body system, with a turn meter and buffs.</summary>
public partial class TurnBasedObject
{
    public const int BASE_TURN_THRESHOLD = 1000;
    public const int SuperTimeTreshold = 1000;

    private int currentDay;

    public int CurrentSuperTimeValue { get; set; }

    public int CurrentCooldown { get; set; }

    /// <summary>The member that this stands for: itself, unless it is a clone.</summary>
    public object? Object { get; set; }

    /// <summary>The turn meter.</summary>
    public int Current { get; set; }

    public int TurnCount { get; set; }

    /// <summary>Its turn has been raised and not yet completed.</summary>
    public bool IsActive { get; set; }

    /// <summary>A doctor that has played.</summary>
    public bool Used { get; set; }

    /// <summary>Battles run in real time and leave this at 0, so a meter is only ever full if it starts full.</summary>
    public int Speed { get; set; }

    public int Threshold => Speed == 0 ? int.MaxValue : (int)((float)BASE_TURN_THRESHOLD / Speed * 100);

    public int AvailableIn => Threshold - Current;

    public bool IsSuperAbilityReady => CurrentSuperTimeValue >= SuperTimeTreshold;

    /// <summary>The meter in percent.</summary>
    public float GetCompletionValue() => (float)Current / Threshold * 100;

    public virtual void Increment(int amount, bool ignoreEffect)
    {
        // Added in 64 bits, because the threshold is the largest int and a full meter must stay full.
        var raised = (long)Current + (IsActive ? 0 : amount);
        Current = (int)Math.Clamp(raised, 0, Threshold);
    }

    public virtual void CheckBuffStatus(IStagePlayer stage, AiPathFinding aiPathFinding)
    {
    }

    public void TurnReady()
    {
        Current = 0;
        IsActive = true;
    }

    public virtual void TurnCompleted()
    {
        IsActive = false;
        TurnCount++;
        WearDownBuffs();
        if (Object is SquadMember member)
        {
            CurrentCooldown = member.Doctor.DoctorData.Cooldown;
            member.Squad.RotateMembers(member);
            Used = true;
        }
    }

    public virtual void UpdateDate(int currentDay)
    {
        this.currentDay = currentDay;
        if (ActiveBuffs.Count > 0)
        {
            RemoveExpiredBuffs();
        }
    }

    public void UpdateCooldown()
    {
        if (Object is SquadMember member)
        {
            CurrentSuperTimeValue = Math.Min(CurrentSuperTimeValue, SuperTimeTreshold);
            CurrentCooldown = member.Squad.ActiveMembers.Contains(member) ? 0 : member.Doctor.DoctorData.Cooldown;
        }
    }

    public TurnBasedObject Clone()
    {
        var clone = new TurnBasedObject
        {
            Object = Object,
            Current = Current,
            TurnCount = TurnCount,
            IsActive = IsActive,
            Speed = Speed,
        };
        ActiveBuffs.ForEach(buff => clone.AddBuff(buff.Source, buff.BuffType, buff.Turn));
        return clone;
    }

    public override string ToString() => $"{Object} - ({AvailableIn} / {Threshold})";
}
