namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>One node's availability in one refresh pass.</summary>
public sealed partial class HealthConditionNodeState
{
    // Fresh records start as captured: the rule always overwrites the state before a node draws it.
    public AvailabilityState State { get; set; } = AvailabilityState.Purchased;

    /// <summary>The player's research points cover the disease's rounded remaining health.</summary>
    public bool EnoughMoney { get; set; }

    public bool NegativeFound { get; set; }

    public bool PositiveFound { get; set; }

    /// <summary>The node lies on an exclusive path of a race-mode stage.</summary>
    public bool ExclusivePath { get; set; }

    /// <summary>Kill mode: the node's system group is marked shielded.</summary>
    public bool Shielded { get; set; }

    public bool ActivatedOnSystemTurn { get; set; }

    public bool ActivateOnCapture { get; set; }

    public int NumOfPrerequises { get; set; }

    /// <summary>Prerequisite nodes whose last applied state is Available.</summary>
    public int NumOfPrerequisesAvailable { get; set; }

    /// <summary>The disease's system has collapsed.</summary>
    public bool IsSystemDeath { get; set; }

    public StageMode StageMode { get; set; } = StageMode.Undefined;

    public bool IsPurchased { get; set; }

    /// <summary>The node is shown selected.</summary>
    public bool ShowSelected { get; set; }

    /// <summary>The selection shown before.</summary>
    public bool LastShowSelected { get; set; }

    /// <summary>Whether a node that shows <paramref name="other"/> would draw anything new for this record.</summary>
    public bool DrawsLike(HealthConditionNodeState other) =>
        State == other.State && NegativeFound == other.NegativeFound && ExclusivePath == other.ExclusivePath
        && Shielded == other.Shielded && ActivatedOnSystemTurn == other.ActivatedOnSystemTurn
        && ActivateOnCapture == other.ActivateOnCapture && NumOfPrerequisesAvailable == other.NumOfPrerequisesAvailable
        && NumOfPrerequises == other.NumOfPrerequises && IsSystemDeath == other.IsSystemDeath && EnoughMoney == other.EnoughMoney;
}
