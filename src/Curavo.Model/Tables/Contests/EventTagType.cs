namespace Curavo.Model.Tables.Contests;

/// <summary>The ribbon of a live event; a tagged event is featured on the home screen.</summary>
public enum EventTagType
{
    Undefined,
    Legendary,
    Epic,
}
