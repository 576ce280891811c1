namespace Curavo.Model.Tables.Missions;

/// <summary>Something that is played with a squad.</summary>
public interface IRequireSquad
{
    string SquadId { get; }

    int SlotCount { get; }

    int StarRankRequirement { get; set; }

    List<DoctorTagRequirement>? TagsRequirement { get; }
}
