/*
 * Reads a squad from a client's call and checks it against the player's doctors and the game's
 * modes. Read covers the members and IsKnown the squad's id and slot, so a caller has to use both
 * before saving.
 */
namespace Curavo.Server.BackOffice;

/// <summary>Checks the squads that clients send. Whether one suits a mission is asked when the mission starts.</summary>
internal static class Squads
{
    /// <summary>
    /// The highest slot number allowed, not a count: slots run from DefaultSlot up to and including
    /// this one.
    /// </summary>
    private const int ArenaSlots = 3;

    public static SquadState Read(Call call)
    {
        Refusal.Unless(GameJson.TryRead<SquadState>(call.Text(ParamKeys.SquadState), out var squad), "The squad cannot be read.");
        var members = squad.Vazavuv;
        Refusal.Unless(members.Count <= SquadState.MaxSize, "The squad is too large.");
        // Three members with one repeated leave two distinct ids, and 2 is not 3. An empty squad
        // passes this and the other checks.
        Refusal.Unless(members.Distinct().Count() == members.Count, "A doctor is in the squad twice.");
        Refusal.Unless(members.TrueForAll(id => call.Record.GetDoctorById(id) is not null), "A doctor of the squad is not owned.");
        return squad;
    }

    /// <summary>
    /// Only the two arena squads may use several slots. Any id not named here must belong to a mode
    /// in the tables.
    /// </summary>
    public static bool IsKnown(SquadState squad, DataLayer tables) => squad.SquadId switch
    {
        MetaStateSettings.ArenaSquadId + "Offense" or MetaStateSettings.ArenaSquadId + "Defense" =>
            squad.SlotId is >= SquadState.DefaultSlot and <= ArenaSlots,
        MetaStateSettings.BlitzSquadId or MetaStateSettings.BlitzMatchMakingSquadId => squad.SlotId == SquadState.DefaultSlot,
        _ => squad.SlotId == SquadState.DefaultSlot && Modes(tables).Any(mode => mode.SquadId == squad.SquadId),
    };

    private static IEnumerable<GameModeBase> Modes(DataLayer tables) =>
        [.. tables.GetTable<CampaignData>(), .. tables.GetTable<ChallengeDataItem>(), .. tables.GetTable<OfflineEventDataItem>()];
}
