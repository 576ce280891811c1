/*
 * Runs a recorded call again by reading its parameters back and passing them to the matching
 * operation of UpgradeManager. Operations that take a cost get null, so the wallet is not charged
 * for them.
 */
using System.Globalization;

namespace Curavo.Game.Backend.Operations;

// Repeats a recorded call on a record, at no cost.
public static partial class UpgradeManager
{
    public static DoctorDataState UnlockDoctor_Server(MetaDataState state, CloudScriptMethod call) =>
        UnlockDoctor(state, null, DoctorOf(call));

    public static DoctorDataState? UpgradeRank_Server(MetaDataState state, CloudScriptMethod call) =>
        UpgradeRank(state, null, DoctorOf(call));

    /// <summary>
    /// The recorded JumpTo is the level already worked out for an owned doctor, so a step from 4 to
    /// 5 is repeated as 5.
    /// </summary>
    public static DoctorDataState? UpgradeDoctorLevel_Server(MetaDataState state, CloudScriptMethod call) =>
        UpgradeDoctorLevel(state, null, DoctorOf(call), NumberOf(call, ParamKeys.JumpTo));

    public static DoctorDataState? UpgradeGearTier_Server(MetaDataState state, CloudScriptMethod call) =>
        UpgradeGearTier(state, DoctorOf(call));

    public static DoctorDataState? EquipGearSlot_Server(MetaDataState state, CloudScriptMethod call) =>
        EquipGearSlot(state, null, DoctorOf(call), NumberOf(call, ParamKeys.Tier), NumberOf(call, ParamKeys.SlotId));

    public static MetaObjectDataState? UpgradeAbility_Server(MetaDataState state, CloudScriptMethod call) =>
        UpgradeAbility(state, null, DoctorOf(call), call.Params[ParamKeys.AbilityId]);

    /// <summary>
    /// Crafting has no cost argument to leave out: the ingredients are taken from the record's
    /// wallet, and the result is false when they are short.
    /// </summary>
    public static bool CraftItem_Server(MetaDataState state, CloudScriptMethod call) => CraftItem(
        state, Consumable.Named(call.Params[ParamKeys.Consumable], DataLayer.Instance), NumberOf(call, ParamKeys.Amount));

    private static string DoctorOf(CloudScriptMethod call) => call.Params[ParamKeys.DoctorId];

    /// <summary>
    /// A missing or malformed number throws instead of counting as 0.
    /// </summary>
    private static int NumberOf(CloudScriptMethod call, string key) => int.Parse(call.Params[key], CultureInfo.InvariantCulture);
}
