namespace Curavo.Model.PlayerState.Roster;

/// <summary>Something owned that has a level: a doctor, or one of a doctor's abilities.</summary>
public class MetaObjectDataState
{
    public string ObjectId { get; set; } = "";

    /// <summary>0 for an ability that is not learned.</summary>
    public int LevelId { get; set; } = 1;
}
