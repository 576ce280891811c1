namespace Curavo.Battle.Stages.Turns;

public partial class TurnBasedObject
{
    public List<ActiveBuffInfo> ActiveBuffs { get; } = [];

    /// <summary>Places or renews a buff that lasts a number of turns; a longer one already there stays.</summary>
    public void AddBuff(IStagePlayer source, RealTimeSystemEffectType type, int turnCount)
    {
        if (GetBuffInfo(source, type) is not { } buff)
        {
            buff = new ActiveBuffInfo(source, type);
            ActiveBuffs.Add(buff);
        }

        if (turnCount < buff.Turn)
        {
            return;
        }

        buff.Turn = turnCount;
        if (IsActive)
        {
            buff.ActiveTurnCount = turnCount;
        }
    }

    /// <summary>Places a buff beside any of the same kind. With no days it lasts the whole battle.</summary>
    public void AddBuffForDays(IStagePlayer source, RealTimeSystemEffectType type, int daysCount, float value) =>
        ActiveBuffs.Add(new ActiveBuffInfo(source, type)
        {
            Value = value,
            ExpireOnDay = daysCount > 0 ? currentDay + daysCount : 0,
        });

    public bool RemoveBuff(IStagePlayer source, RealTimeSystemEffectType type) =>
        GetBuffInfo(source, type) is { } buff && RemoveBuff(buff);

    public bool RemoveBuff(ActiveBuffInfo buff) => ActiveBuffs.Remove(buff);

    public ActiveBuffInfo? GetBuffInfo(IStagePlayer source, RealTimeSystemEffectType type) =>
        ActiveBuffs.Find(buff => buff.Source == source && buff.BuffType == type);

    public bool ContainBuff(RealTimeSystemEffectType type) => ActiveBuffs.Exists(buff => buff.BuffType == type && !buff.Disabled);

    public bool ContainBuff(IStagePlayer source, RealTimeSystemEffectType type) =>
        ActiveBuffs.Exists(buff => buff.Source == source && buff.BuffType == type && !buff.Disabled);

    /// <summary>Counts disabled buffs too, whatever the flag.</summary>
    public bool ContainBuff(IStagePlayer source, RealTimeSystemEffectType type, bool ignoreDisabled) =>
        GetBuffInfo(source, type) is not null;

    // Members carry real-time effects only, so no rule keyed on a turn-based buff applies. The balance relies on that.
    public bool ContainBuff(BuffType type) => false;

    public bool ContainBuff(IStagePlayer source, BuffType type) => ContainBuff(type);

    public bool ContainBuff(IStagePlayer source, BuffType type, bool ignoreDisabled) => ContainBuff(type);

    private void RemoveExpiredBuffs() => ActiveBuffs.RemoveAll(buff => buff.ExpireOnDay >= 1 && buff.ExpireOnDay < currentDay);

    private void WearDownBuffs()
    {
        foreach (var buff in ActiveBuffs)
        {
            if (!buff.IsNewBuff)
            {
                buff.Turn--;
            }

            buff.ActiveTurnCount = 0;
        }

        ActiveBuffs.RemoveAll(buff => buff.Turn == 0);
    }
}
