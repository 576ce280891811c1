namespace Curavo.Game.Foundation;

/// <summary>Where a thing goes within the room that it is fitted into.</summary>
public enum FitType
{
    Center,
    Top,
    Bottom,
}
