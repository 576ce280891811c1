/*
 * Repeats on the server's record what the client did on its own: settings, squads, inbox rewards,
 * achievements and upgrades. Each method reads its parameters from the Call and changes the
 * player's record or wallet in place. Input that fails a check raises a Refusal. Upgrades also
 * store the tutorial flag that belongs to them, and SetSetting leaves such flags alone when the
 * client sends them early.
 */
using Curavo.Server.Accounts;

namespace Curavo.Server.BackOffice;

/// <summary>The methods whose effect the client has already applied to its own record.</summary>
internal static class PlayerMethods
{
    private const int LongestKey = 64;
    /// <summary>
    /// Holds for the settings and the tutorial flags separately, since Store counts the dictionary
    /// it is given.
    /// </summary>
    private const int MostKeys = 200;
    private const int BestQuality = 2;
    private const int FullVolume = 100;

    /// <summary>
    /// The type decides both how the value is read, as a number or as a flag, and which dictionary
    /// receives it.
    /// </summary>
    public static void SetSetting(Call call)
    {
        var key = call.Text(ParamKeys.Key);
        var settings = call.Record.SettingState;
        Refusal.Unless(key.Length is > 0 and <= LongestKey, "The key is empty or too long.");
        switch (call.Text(ParamKeys.Type))
        {
            case "setting":
                var value = call.Number(ParamKeys.Value);
                Refusal.Unless(IsInRange(key, value), "The value is out of range.");
                Store(settings.Settings, key, value);
                break;
            case "tutorial":
                var done = call.Flag(ParamKeys.Value);
                // A flag that its deed will store is ignored without a refusal, so the client
                // carries on but the record does not yet count the step as done.
                if (!TutorialFlags.IsLeftToDeed(key))
                {
                    Store(settings.TutorialProgress, key, done);
                }

                break;
            default:
                throw new Refusal("There is no such type of setting.");
        }
    }

    public static void SaveSquad(Call call)
    {
        var squad = Squads.Read(call);
        Refusal.Unless(Squads.IsKnown(squad, call.Tables), "There is no such squad.");

        // As on the client, choosing a squad ends the choice in every mode.
        if (squad.Selected)
        {
            // Runs before the new choice is written, so at most one squad ends up selected. Saving
            // a squad that is not selected leaves the others as they were.
            call.Record.Squads.ForEach(other => other.Selected = false);
        }

        // Copies the two fields into the squad that the record hands out, instead of putting the
        // client's object into the record.
        var saved = call.Record.GetSquad(squad.SquadId!, squad.SlotId);
        (saved.Vazavuv, saved.Selected) = (squad.Vazavuv, squad.Selected);
    }

    public static async Task ClaimInboxRewardAsync(Call call)
    {
        var message = await Inbox.TakeAsync(call.Sql, call.Player.Id, call.Text(ParamKeys.MessageId), call.Now)
            ?? throw new Refusal("The inbox holds no such message.");
        foreach (var (name, amount) in message.GetRewards() ?? [])
        {
            // A reward whose name the tables do not know is skipped, and the rest of the message
            // is still paid.
            if (Consumable.GetByName(name, call.Tables) is { } consumable)
            {
                call.Wallet.AddConsumable(consumable, amount);
            }
        }
    }

    public static void RegisterAchievement(Call call)
    {
        var type = call.Member<AchievementType>(ParamKeys.AchievementType);
        var tier = call.Number(ParamKeys.Tier);
        var row = call.Row<AchievementData>(row => row.AchievementType == type && row.Tier == tier, "achievement");
        Refusal.Unless(
            call.Record.AchievementDataState.RegisterAchievement(call.Record, call.Campaign, row),
            "The achievement is claimed already, or not reached.");
    }

    /// <summary>
    /// Serves all upgrade names in the method table. The flag is stored only after the upgrade
    /// succeeded. Upgrades without a doctor id pass null, which matches no tutorial step.
    /// </summary>
    public static void Upgrade(Call call)
    {
        Refusal.Unless(
            UpgradeCalls.TryRun(call.Record, call.Method, call.Tables), "The upgrade is not allowed, or cannot be paid for.");
        TutorialFlags.AfterUpgrade(call.Record, call.Method.Method, call.OptionalText(ParamKeys.DoctorId));
    }

    /// <summary>
    /// Only the graphics and volume keys have limits, both ends included. Any other key accepts
    /// every number.
    /// </summary>
    private static bool IsInRange(string key, int value) => key switch
    {
        nameof(SettingState.Graphic) => value is >= 0 and <= BestQuality,
        nameof(SettingState.MusicVolume) or nameof(SettingState.SoundVolume) => value is >= 0 and <= FullVolume,
        _ => true,
    };

    private static void Store<T>(Dictionary<string, T> values, string key, T value)
    {
        // A full dictionary still takes changes to keys it holds: with 200 stored, an old key can
        // be updated but a new one is refused.
        Refusal.Unless(values.Count < MostKeys || values.ContainsKey(key), "There are too many settings.");
        values[key] = value;
    }
}
