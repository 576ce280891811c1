/*
 * Turns one problem's condition, stack trace and shared fields into the indented JSON text of a
 * report. Build splits the condition into class and message, writes each stack line as a frame,
 * then adds the labels, the optional person and version, and the time. The condition and the stack
 * trace are cleaned here, while the shared fields and the level are written as they come. The
 * writer's start and end calls must stay paired, because their order alone decides which object a
 * value lands in.
 */
using System.Text;
using System.Text.Json;

namespace Curavo.Game.App.CrashReports;

/// <summary>Builds the JSON item that the crash-report service takes, one for each reported problem.</summary>
public static class CrashReportItem
{
    public const string NotifierName = "curavo-notifier";
    public const string NotifierVersion = "1.0.0";

    // The service's dashboards group items by this word; desktop builds send it as phone builds did.
    private const string Platform = "browser";

    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>Trims both ends, turns backslashes into slashes and double quotes into blanks.</summary>
    public static string Clean(string? text) => (text ?? "").Trim().Replace('\\', '/').Replace('"', ' ');

    /// <summary>The exception's class and message, from a log line such as "Kind: what happened".</summary>
    public static (string Class, string Message) SplitCondition(string condition)
    {
        var cleaned = Clean(condition);
        var pieces = cleaned.Split(':');
        // Only a text with exactly one colon is split: "Kind: what happened" gives "Kind" and
        // "what happened". With none, or with two as in "Kind: at C:/data", the class is
        // "exception" and the message is the whole cleaned text.
        return pieces.Length == 2 ? (pieces[0].Trim(), pieces[1].Trim()) : ("exception", cleaned);
    }

    public static string Build(CrashReportFields fields, string condition, string stackTrace, string level)
    {
        var (className, message) = SplitCondition(condition);
        using var buffer = new MemoryStream();
        // The writer has its own scope because disposing it flushes the last output; the buffer
        // must not be read before that.
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteString("access_token", fields.ClientToken);
            json.WriteStartObject("data");
            json.WriteString("environment", fields.Environment);
            json.WriteStartObject("body");
            json.WriteStartObject("trace");
            json.WriteStartArray("frames");
            // Clean also trims the carriage return that a split on the line feed leaves behind.
            // Blank lines are dropped, and an empty trace gives an empty array.
            foreach (var line in stackTrace.Split('\n').Select(Clean).Where(line => line.Length > 0))
            {
                json.WriteStartObject();
                json.WriteString("filename", line);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartObject("exception");
            json.WriteString("class", className);
            json.WriteString("message", message);
            // The next three calls close the exception, the trace and the body in turn, so the
            // values from "platform" on belong to "data".
            json.WriteEndObject();
            json.WriteEndObject();
            json.WriteEndObject();
            json.WriteString("platform", Platform);
            json.WriteString("level", level);
            json.WriteString("framework", fields.Framework);
            json.WriteStartObject("notifier");
            json.WriteString("name", NotifierName);
            json.WriteString("version", NotifierVersion);
            json.WriteEndObject();
            WritePerson(json, fields);
            if (fields.Version is { } version)
            {
                json.WriteString("code_version", version);
            }

            // Text and not a number: the service reads it so.
            json.WriteString("timestamp", fields.Timestamp.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// The person hangs on the id: without one the whole object is left out, even if an email or a
    /// name is known. With an id, a missing email or name is skipped rather than written as null.
    /// </summary>
    private static void WritePerson(Utf8JsonWriter json, CrashReportFields fields)
    {
        if (fields.UserId is not { } id)
        {
            return;
        }

        json.WriteStartObject("person");
        if (fields.UserEmail is { } email)
        {
            json.WriteString("email", email);
        }

        if (fields.UserName is { } name)
        {
            json.WriteString("username", name);
        }

        json.WriteString("id", id);
        json.WriteEndObject();
    }
}
