namespace Curavo.Model.Tables.Missions;

/// <summary>A challenge or an event: something that holds external missions.</summary>
public interface IExternalMissionParent
{
    string DisplayName { get; }
}
