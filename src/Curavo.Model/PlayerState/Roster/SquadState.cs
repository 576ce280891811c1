namespace Curavo.Model.PlayerState.Roster;

/// <summary>A saved squad of one game mode.</summary>
public sealed class SquadState
{
    public const int DefaultSlot = 1;
    public const int MaxSize = 5;

    /// <summary>The doctors' ids in squad order.</summary>
    public List<string> Vazavuv { get; set; } = [];

    public string? SquadId { get; set; }

    public int SlotId { get; set; }

    public bool Selected { get; set; }

    public string ToJson() => GameJson.Write(this);
}
