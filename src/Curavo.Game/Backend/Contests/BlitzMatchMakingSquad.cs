namespace Curavo.Game.Backend.Contests;

/// <summary>The squad that other players meet in a blitz.</summary>
public sealed class BlitzMatchMakingSquad() : OpenSquad(MetaStateSettings.BlitzMatchMakingSquadId, slotCount: 1);
