namespace Curavo.Model.Tables.Missions;

/// <summary>A playable mission with its cost, dialogs and battle.</summary>
public interface IMission
{
    string MissionId { get; }

    ConsumableCost? MissionCost { get; }

    bool AutoWinEnabled { get; }

    IReadOnlyList<MissionDialogData> MissionDialogs { get; }

    bool PayCostOnWinOnly { get; }

    MissionData? GetMissionData();
}
