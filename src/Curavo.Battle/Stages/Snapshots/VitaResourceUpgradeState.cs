namespace Curavo.Battle.Stages.Snapshots;

/// <summary>An upgrade bought during the stage, and when.</summary>
public sealed class VitaResourceUpgradeState
{
    public VitaResourceUpgradeState()
    {
    }

    public VitaResourceUpgradeState(string id, float purchasedTime)
    {
        Id = id;
        PurchasedTime = purchasedTime;
    }

    public string? Id { get; set; }

    public float PurchasedTime { get; set; }
}
