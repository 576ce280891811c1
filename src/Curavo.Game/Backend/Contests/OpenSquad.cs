namespace Curavo.Game.Backend.Contests;

/// <summary>A squad that any owned doctor may join.</summary>
public abstract class OpenSquad(string squadId, int slotCount) : IRequireSquad
{
    public string SquadId => squadId;

    public int SlotCount => slotCount;

    public List<DoctorTagRequirement>? TagsRequirement => null;

    public int StarRankRequirement
    {
        get => 0;
        set { }
    }
}
