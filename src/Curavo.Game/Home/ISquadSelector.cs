namespace Curavo.Game.Home;

/// <summary>What a squad screen reads of the widget on which the player picks the squad.</summary>
public interface ISquadSelector
{
    /// <summary>The doctors picked, or null before the widget has a squad.</summary>
    IReadOnlyList<Doctor>? CurrentVazavuvList { get; }

    /// <summary>The squad meets the mode's requirement.</summary>
    bool SquadMeetRequirement { get; }

    /// <summary>The mode has a requirement, written on a line above the ready button.</summary>
    bool SquadGotRequirement { get; }
}
