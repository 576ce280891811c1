/*
 * Checks how a log line becomes a JSON crash item and how the notifier stores and posts it. The
 * first tests build items directly through the Build helper and read the parsed JSON. The later
 * ones start a CrashReportNotifier on the fixture's folder, feed it through the engine log,
 * LogException or SendCrashReport, and read the items back from its file or from the bodies that a
 * RecordingHandler caught. Posting moves on with the frames, so those tests step the host between
 * sending, answering and asserting.
 */
using System.Text.Json;
using Curavo.Game.App.CrashReports;

namespace Curavo.Game.Tests.App.Services;

public sealed class CrashReportTests : ServiceFixture
{
    private static readonly DateTimeOffset Moment = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A single colon splits the text, and both halves are trimmed. With no colon, or with two as
    /// in "Timeout: at 12:30", the class falls back to "exception" and the whole text is the
    /// message. A quote becomes a blank and a backslash a slash. In the last row the quotes round
    /// "open" turn into blanks, which the trimming then removes.
    /// </summary>
    [Theory]
    [InlineData("NullReferenceException: the chart is empty", "NullReferenceException", "the chart is empty")]
    [InlineData("  nothing to split  ", "exception", "nothing to split")]
    [InlineData("Timeout: at 12:30", "exception", "Timeout: at 12:30")]
    [InlineData("Say \"ah\": C:\\ward", "exception", "Say  ah : C:/ward")]
    [InlineData("Path \\ward\\bed: \"open\"", "Path /ward/bed", "open")]
    public void A_condition_splits_into_class_and_message_only_at_a_single_colon(string condition, string className, string message)
    {
        var exception = Build(condition: condition).GetProperty("data").GetProperty("body").GetProperty("trace").GetProperty("exception");

        Assert.Equal(className, exception.GetProperty("class").GetString());
        Assert.Equal(message, exception.GetProperty("message").GetString());
    }

    [Fact]
    public void An_item_holds_its_fields_in_order_and_leaves_out_the_person_and_version_it_lacks()
    {
        // Cutting this stack at its line breaks gives five pieces, one of them blank and two
        // empty. Two frames are expected, so pieces without text are dropped.
        var item = Build(stack: "at Ward.Open()\n\n   \nat Ward.Close() \\ line 4\n");
        var data = item.GetProperty("data");

        // The name lists are compared as sequences, so a changed order fails as well as a missing
        // name. Fields() sets no user and no version, which is why person and code_version must be
        // absent.
        Assert.Equal(["access_token", "data"], item.EnumerateObject().Select(property => property.Name));
        Assert.Equal(
            ["environment", "body", "platform", "level", "framework", "notifier", "timestamp"],
            data.EnumerateObject().Select(property => property.Name));
        Assert.Equal(
            ["at Ward.Open()", "at Ward.Close() / line 4"],
            data.GetProperty("body").GetProperty("trace").GetProperty("frames").EnumerateArray().Select(frame => frame.GetProperty("filename").GetString()));
        Assert.Equal("browser", data.GetProperty("platform").GetString());
        // The timestamp is whole Unix seconds written as a JSON string, not as a number.
        Assert.Equal(JsonValueKind.String, data.GetProperty("timestamp").ValueKind);
        Assert.Equal(Moment.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture), data.GetProperty("timestamp").GetString());
        // An empty stack must still write the frames array, since GetProperty throws when the
        // property is missing.
        Assert.Empty(Build(stack: "").GetProperty("data").GetProperty("body").GetProperty("trace").GetProperty("frames").EnumerateArray());
    }

    /// <summary>
    /// The keys are listed in the order they are written, with the id last. A null email or name
    /// leaves its property out instead of writing a null.
    /// </summary>
    [Theory]
    [InlineData(null, null, "id")]
    [InlineData("ada@ward", null, "email,id")]
    [InlineData(null, "Ada", "username,id")]
    [InlineData("ada@ward", "Ada", "email,username,id")]
    public void A_person_carries_the_id_and_only_the_parts_that_are_set(string? email, string? name, string keys)
    {
        var data = Build(fields: Fields() with { UserId = "P1", UserEmail = email, UserName = name, Version = "1.2" }).GetProperty("data");

        Assert.Equal(keys, string.Join(',', data.GetProperty("person").EnumerateObject().Select(property => property.Name)));
        Assert.Equal("1.2", data.GetProperty("code_version").GetString());
    }

    [Fact]
    public void Control_characters_in_a_message_still_make_a_readable_item()
    {
        // Raw control characters are not allowed inside a JSON string, so Build's parse would
        // throw if they were not escaped. The class keeps both characters, and the message loses
        // only the blank after the colon, not its tab.
        var exception = Build(condition: "Broken\u0001\u001f: tab\there").GetProperty("data").GetProperty("body").GetProperty("trace").GetProperty("exception");

        Assert.Equal("Broken\u0001\u001f", exception.GetProperty("class").GetString());
        Assert.Equal("tab\there", exception.GetProperty("message").GetString());
    }

    [Fact]
    public void Only_exceptions_and_marked_tween_lines_from_the_log_are_reported()
    {
        var notifier = Start();

        // The error and the warning leave no item. The info line does, because it carries the
        // marker, so with the two exceptions the file holds three.
        EngineLog.Error("A plain error");
        EngineLog.Warning("A warning");
        EngineLog.Info("A line " + CrashReportNotifier.TweenMarker);
        EngineLog.Exception(new InvalidOperationException("The bed is taken"));
        CrashReportNotifier.LogException(new ArgumentException("No such ward"));

        var items = notifier.File.ReadAll().Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal(3, items.Count);
        // The item at index 0 is the marked info line. For exceptions the class is the type name
        // without its namespace.
        Assert.Equal("InvalidOperationException", Class(items[1]));
        Assert.Equal("ArgumentException", Class(items[2]));
        Assert.True(notifier.IsReady);
        // Starting again while a notifier runs hands back the same one.
        Assert.Same(notifier, CrashReportNotifier.Start(Folder));
        Host.ClearLog();
    }

    [Fact]
    public void The_user_and_version_are_cleaned_and_reach_later_items()
    {
        var notifier = Start();
        // The id is trimmed and cleaned: the quote becomes a blank and the backslash a slash,
        // giving "P 7/". The version is cleaned but not trimmed, so the blank made from its last
        // quote stays in "1.0. 3 ".
        CrashReportNotifier.SetUserID(" P\"7\\ ");
        CrashReportNotifier.SetVersion("1.0.\"3\"");

        // The level comes from the last argument and not from the log kind: an exception sent with
        // InfoLevel is stored as "info".
        notifier.SendCrashReport("GameManager ShowUnavailableMessage: MAINTENANCE", "GameManager.ShowUnavailableMessage()", LogKind.Exception, CrashReportNotifier.InfoLevel);

        var data = JsonDocument.Parse(notifier.File.ReadAll().Single()).RootElement.GetProperty("data");
        Assert.Equal("P 7/", data.GetProperty("person").GetProperty("id").GetString());
        Assert.Equal("1.0. 3 ", data.GetProperty("code_version").GetString());
        Assert.Equal("info", data.GetProperty("level").GetString());
        Assert.Equal("GameManager ShowUnavailableMessage", Class(JsonDocument.Parse(notifier.File.ReadAll().Single()).RootElement));
        // Only the id was set, so the fragment has no entry for email or name.
        Assert.Equal(new Dictionary<string, string> { ["id"] = "P 7/" }, notifier.GetUserFragment());
    }

    [Fact]
    public void Without_an_address_nothing_is_posted_and_the_items_stay_in_the_file()
    {
        var handler = new RecordingHandler();
        var notifier = Start(new CrashReportSettings(), handler);

        notifier.SendCrashReport("Lost: everything", "", LogKind.Exception, CrashReportNotifier.ErrorLevel);
        // Three frames give a post the chance to start, so the empty handler below means that none
        // was tried. The queue stays empty too, and the file alone keeps the item.
        Host.Step(3);

        Assert.Empty(handler.Bodies);
        Assert.Empty(notifier.Queue);
        Assert.Single(notifier.File.ReadAll());
    }

    [Fact]
    public void Items_are_posted_one_at_a_time_in_order_and_a_failed_post_is_not_repeated()
    {
        var handler = new RecordingHandler();
        // The second argument is what each item carries as access_token.
        var notifier = Start(new CrashReportSettings(new Uri("http://reports.test/item"), "0123456789abcdef0123456789abcdef"), handler);
        foreach (var name in new[] { "First", "Second", "Third" })
        {
            notifier.SendCrashReport($"{name}: fault", "", LogKind.Exception, CrashReportNotifier.ErrorLevel);
        }

        StepUntil(() => handler.Open == 1);
        // The first post is still unanswered here. Three more frames must not start a second one,
        // because the next item waits for the answer.
        Host.Step(3);
        Assert.Single(handler.Bodies);
        // After a failed answer the next body must be "Second". A repeat of "First" would show in
        // the order compared at the end.
        handler.AnswerOldest(System.Net.HttpStatusCode.InternalServerError);
        StepUntil(() => handler.Bodies.Count == 2);
        handler.AnswerOldest();
        StepUntil(() => handler.Bodies.Count == 3);
        handler.AnswerOldest();
        // Live turns null once the last answer has been handled, so only then is the queue
        // compared.
        StepUntil(() => notifier.Live is null);

        Assert.Equal(["First", "Second", "Third"], handler.Bodies.Select(body => Class(JsonDocument.Parse(body).RootElement)));
        Assert.Equal("0123456789abcdef0123456789abcdef", JsonDocument.Parse(handler.Bodies[0]).RootElement.GetProperty("access_token").GetString());
        Assert.Empty(notifier.Queue);
    }

    private static string? Class(JsonElement item) =>
        item.GetProperty("data").GetProperty("body").GetProperty("trace").GetProperty("exception").GetProperty("class").GetString();

    /// <summary>
    /// Leaves user, email, name and version unset, so a test adds just the parts it looks at. The
    /// fixed moment makes the timestamp predictable.
    /// </summary>
    private static CrashReportFields Fields() => new("token", "dev", "Linux", Moment);

    /// <summary>
    /// Parsing throws on broken JSON, so every test that builds an item this way also checks that
    /// it is well formed.
    /// </summary>
    private static JsonElement Build(CrashReportFields? fields = null, string condition = "Kind: text", string stack = "") =>
        JsonDocument.Parse(CrashReportItem.Build(fields ?? Fields(), condition, stack, CrashReportNotifier.ErrorLevel)).RootElement;

    /// <summary>
    /// The folder is new for each test, so the file holds only that test's items. One frame is
    /// stepped before the notifier is handed back.
    /// </summary>
    private CrashReportNotifier Start(CrashReportSettings? settings = null, HttpMessageHandler? handler = null)
    {
        var notifier = CrashReportNotifier.Start(Folder, settings, handler);
        Host.Step();
        return notifier;
    }
}
