namespace Curavo.Game.App.CrashReports;

/// <summary>What every item carries besides the problem itself. The texts are cleaned already.</summary>
public sealed record CrashReportFields(
    string ClientToken,
    string Environment,
    string Framework,
    DateTimeOffset Timestamp,
    string? UserId = null,
    string? UserEmail = null,
    string? UserName = null,
    string? Version = null);
