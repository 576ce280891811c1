namespace Curavo.Model.Protocol;

/// <summary>The state of a consumable that refills with time.</summary>
public abstract class RefillResult
{
    /// <summary>What was refilled since the last status.</summary>
    public int Amount { get; set; }

    public int NextRefillInSeconds { get; set; }

    public int Balance { get; set; }

    public string ToJson() => GameJson.Write(this);
}
