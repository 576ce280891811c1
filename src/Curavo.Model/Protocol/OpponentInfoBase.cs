namespace Curavo.Model.Protocol;

/// <summary>Another player, offered as an opponent.</summary>
public abstract class OpponentInfoBase
{
    /// <summary>Their name, doctors and squads; null until read from the server.</summary>
    public MetaDataState? MetaDataState { get; set; }

    public Doctor? GetDoctor(string id) => MetaDataState?.GetDoctor(id);

    /// <summary>Their squad for a mode, as a battle's opposing doctors.</summary>
    public List<MissionDataDoctorItem> GetMissionDataDoctorItems(IRequireSquad gameMode) =>
        MetaDataState is null ? [] : GetMissionDataDoctorItems(MetaDataState.GetSquad(gameMode, SquadState.DefaultSlot));

    public List<MissionDataDoctorItem> GetMissionDataDoctorItems(SquadState squad) =>
        [.. squad.Vazavuv.Select(GetDoctor).OfType<Doctor>().Select(MissionDataDoctorItem.CreateFromOpponentState)];
}
