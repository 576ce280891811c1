/*
 * Brings a player's record up to the present, at login and at each status call. LogInAsync first
 * makes sure that a record exists, then settles the device and the name, and passes the time last.
 * Status passes the time too, then reports the refills and balances. Both go through PassTime,
 * which applies refills and, when due, the daily reset.
 */
using Curavo.Server.Accounts;
using Curavo.Server.Bots;

namespace Curavo.Server.BackOffice;

/// <summary>The login and the periodic status: the only two places where a day ends, so both records reset together.</summary>
internal static class PresenceMethods
{
    public static async Task LogInAsync(Call call)
    {
        var device = call.Session.Device;
        // A login that names no device counts as coming from the session's own.
        Refusal.Unless((call.OptionalText(ParamKeys.UniqueId) ?? device) == device, "The session belongs to another device.");
        // Must come first, since everything below reads or changes the record.
        if (!call.Player.HasRecord)
        {
            call.Player.Record = NewPlayer.CreateRecord(call.Tables, call.Now);
            call.World.Options.PrepareAccount?.Invoke(call.Record, call.Campaign, call.Tables);
        }

        if (call.OptionalText(ParamKeys.Bot) is not null)
        {
            MakeVeteran(call, call.Number(ParamKeys.Bot));
        }

        call.Record.UniqueId = device;
        // Takes the first name that is not empty: the one sent, once cleaned, then the one on
        // record, then a random nickname. A name that cleaning empties therefore does not erase
        // the old one.
        call.Record.ProfileName = DisplayNames.Clean(call.OptionalText(ParamKeys.DisplayName)) is { Length: > 0 } given
            ? given
            : call.Record.ProfileName is { Length: > 0 } kept ? kept : Nicknames.Of(call.Chance.Next());
        await DisplayNames.SetAsync(call.Sql, call.Player.Id, call.Record.ProfileName);
        await BlitzMethods.CopyFinalResultsAsync(call);
        PassTime(call);
    }

    public static void Status(Call call)
    {
        var refilled = new Dictionary<string, int>();
        // A superseded call leaves the record and the notes alone and reports refill amounts of 0.
        // Otherwise time passes first, and then the notes are taken and replaced by an empty set,
        // so each refill is reported once.
        if (!call.IsSuperseded)
        {
            if (PassTime(call))
            {
                call.Reply[ReplyKeys.ApplyDailyReset] = "true";
            }

            (refilled, call.Notes.Refilled) = (call.Notes.Refilled, []);
        }

        call.Reply[ReplyKeys.UniqueId] = call.Record.UniqueId ?? "";
        call.Reply[ReplyKeys.EnergyRefillResult] = Describe<EnergyRefillResult>(Refill.OfEnergy(call.Record, call.Tables));
        call.Reply[ReplyKeys.FreeKitRefillResult] = Describe<FreeKitRefillResult>(Refill.OfFreeKit(call.Tables));

        string Describe<T>(Refill refill)
            where T : RefillResult, new() => new T
            {
                Amount = refilled.GetValueOrDefault(refill.Consumable.Name),
                NextRefillInSeconds = refill.SecondsToNext(call.Record, call.Now),
                Balance = refill.BalanceOf(call.Record),
            }.ToJson();
    }

    private static void MakeVeteran(Call call, int level)
    {
        Refusal.Unless(call.World.Options.Development, "Only a development server makes advanced accounts.");
        Refusal.Unless(level is >= 1 and <= MetaStateSettings.MaxPlayerLevel, "There is no such commander level.");
        Veteran.Advance(call.Record, call.Campaign, level, call.Tables);
    }

    /// <summary>True when a new day has begun.</summary>
    private static bool PassTime(Call call)
    {
        var record = call.Record;
        // Refills and the login calendar are brought up to date on every call, not just when a day
        // ends.
        call.ApplyRefills();
        record.SyncLoginCalendar(call.Now);
        // The exact moment of the reset already belongs to the new day.
        if (call.Now < record.NextDailyReset)
        {
            return false;
        }

        record.ApplyDailyReset(call.Tables, call.Now);
        // Reckoned from now and not from the old reset time, so a player who was away for three
        // days gets one reset, not three.
        record.NextDailyReset = MetaStateSettings.GetNextDailyReset(MetaTimeZone.UTC, call.Now);
        return true;
    }
}
