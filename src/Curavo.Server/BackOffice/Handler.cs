namespace Curavo.Server.BackOffice;

/// <summary>How a method is served.</summary>
/// <param name="RunAsync">Changes the record and fills the reply, or throws a <see cref="Refusal"/>.</param>
/// <param name="ResultKey">
/// For a method whose refusal must not restart the game: the key under which it replies with an empty result.
/// </param>
/// <param name="AnyDevice">The method deals with a missing record or a superseded device itself.</param>
internal sealed record Handler(Func<Call, Task> RunAsync, string? ResultKey = null, bool AnyDevice = false)
{
    public Handler(Action<Call> run, string? resultKey = null, bool anyDevice = false)
        : this(call => Completed(run, call), resultKey, anyDevice)
    {
    }

    public CloudScriptResponse Refuse(string method, string reason) => ResultKey is null
        ? new() { ResponseCode = ResponseCode.MismatchDetected, Method = method, ErrorMessage = reason }
        : new()
        {
            ResponseCode = ResponseCode.Success,
            Method = method,
            ErrorMessage = reason,
            Params = { [ResultKey] = GameJson.Write(new GenericRequestRewardResult()) },
        };

    private static Task Completed(Action<Call> run, Call call)
    {
        run(call);
        return Task.CompletedTask;
    }
}
