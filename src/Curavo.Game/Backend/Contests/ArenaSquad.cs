namespace Curavo.Game.Backend.Contests;

/// <summary>The squad with which a player attacks in the arena, or the one that others meet there.</summary>
public sealed class ArenaSquad(ArenaSquadType type) : OpenSquad(SquadIdPrefix + type, slotCount: 3)
{
    public const string SquadIdPrefix = MetaStateSettings.ArenaSquadId;

    public ArenaSquadType ArenaSquadType => type;
}
