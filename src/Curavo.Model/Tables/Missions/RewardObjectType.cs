namespace Curavo.Model.Tables.Missions;

/// <summary>The kind of place where an item can be won.</summary>
public enum RewardObjectType
{
    Undefined,
    Mission,
    Kit,
    Supplie,
    Blitz,
    Event,
    Challenge,
}
