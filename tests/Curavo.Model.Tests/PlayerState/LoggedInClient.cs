/*
 * Acts as the clock, the back office and the owner of the static state while a test runs. The
 * constructor puts the player's tables and record into the statics, the code under test works
 * against them, and Dispose clears them, so one client should live at a time and end before the
 * next begins.
 */
using System.Globalization;
using System.Xml;

namespace Curavo.Model.Tests.PlayerState;

/// <summary>Logs a fixture's player in, on a clock that the test sets, and notes what goes to the back office.</summary>
internal sealed class LoggedInClient : TimeProvider, IBackOffice, IDisposable
{
    /// <summary>
    /// Read before the constructor body changes the culture, so Dispose can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public LoggedInClient(PlayerFixture player)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DeviceClock.Source = this;
        DataLayer.Instance = player.Tables;
        GameData.BackOffice = this;
        GameData.Current = new GameData { MetaDataState = player.Record };
    }

    public DateTime Now { get; set; } = PlayerFixture.Noon;

    public List<(string? Stack, CloudScriptMethod Call)> Sent { get; } = [];

    public static void Speak(string culture, params (string Key, string Text)[] texts)
    {
        var document = new XmlDocument();
        document.LoadXml($"<texts>{string.Concat(texts.Select(text => $"<text name='{text.Key}'>{text.Text}</text>"))}</texts>");
        ResourceManager.LoadCulture(document, culture);
    }

    /// <summary>
    /// The conversion goes by the Kind of Now: a UTC value gets offset zero, an unspecified one is
    /// taken as local time.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// The callback is never called, so a test sees the request but no answer; the null stack marks
    /// a direct call.
    /// </summary>
    public void InvokeBackOffice(CloudScriptMethod call, Action<CloudScriptResponse, CloudScriptMethod>? callBack) =>
        Sent.Add((null, call));

    public void AddToStack(string stackId, CloudScriptMethod call) => Sent.Add((stackId, call));

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        DeviceClock.Source = System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        DataLayer.Instance.Kill();
        GameData.BackOffice = null;
        GameData.Current = null;
        Speak("");
        ResourceManager.Content = null;
    }
}
