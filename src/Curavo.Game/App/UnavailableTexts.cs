namespace Curavo.Game.App;

/// <summary>The text keys of the blocking message for each reason, and what its one button does.</summary>
public sealed record UnavailableTexts(string Title, string Text, string Button, bool OpensStore = false)
{
    public const string GeneralTitle = "Homescreen.GameUnavailable.Title";
    public const string ErrorCode = "Homescreen.GameUnavailable.ErrorCode";

    /// <summary>What becomes of a battle under way when the button restarts the game: it counts as lost.</summary>
    public const string BattleLost = "Homescreen.GameUnavailable.BattleLost";

    /// <summary>What becomes of a lesson's battle under way: the restart leads back to it, from its first day.</summary>
    public const string LessonAgain = "Homescreen.GameUnavailable.LessonAgain";

    private const string General = "Homescreen.GameUnavailable.Message";
    private const string Connection = "Homescreen.GameUnavailable.Message.InternConnectionProblem";
    private const string Retry = "Homescreen.GameUnavailable.Retry";
    private const string Reload = "Homescreen.GameUnavailable.Reload";

    public static UnavailableTexts Of(GameUnavailableMessageType reason) => reason switch
    {
        GameUnavailableMessageType.MAINTENANCE => new(GeneralTitle, General + ".Maintenance", Retry),
        GameUnavailableMessageType.HOST_UNREACHABLE or GameUnavailableMessageType.INTERNET_ERROR =>
            new(GeneralTitle, Connection, Retry),
        GameUnavailableMessageType.VERSION_MISMATCH => new(
            "Homescreen.GameUnavailable.Title.Version",
            General + ".VersionMismatch",
            "Homescreen.GameUnavailable.Update",
            OpensStore: true),
        GameUnavailableMessageType.DATA_MISMATCH => new("Homescreen.Mismatch.Title", "Homescreen.Mismatch.Message", Reload),
        GameUnavailableMessageType.LOGIN_MISMATCH =>
            new("Homescreen.DeviceMismatch.Title", "Homescreen.DeviceMismatch.Message", Reload),
        GameUnavailableMessageType.LINKED_NEW_ACCOUNT_EXIST => new(
            "Homescreen.GameUnavailable.LinkedConflict", "Homescreen.GameUnavailable.LinkedConflict.Message", Reload),
        _ => new(GeneralTitle, General, Retry),
    };

    /// <summary>
    /// The reason that a server out of service names in its maintenance text: a name in exact letter case or a number
    /// of the list. Anything else, numbers beyond the list included, is plain maintenance.
    /// </summary>
    public static GameUnavailableMessageType Named(string? maintenanceMessage)
    {
        var text = maintenanceMessage ?? "";
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            return Enum.IsDefined((GameUnavailableMessageType)number)
                ? (GameUnavailableMessageType)number
                : GameUnavailableMessageType.MAINTENANCE;
        }

        return Enum.GetNames<GameUnavailableMessageType>().Contains(text, StringComparer.Ordinal)
            ? Enum.Parse<GameUnavailableMessageType>(text)
            : GameUnavailableMessageType.MAINTENANCE;
    }
}
