namespace Curavo.Game.Backend;

/// <summary>
/// A request that waits its turn at the gateway. Its body is made when it leaves; no reply is passed as null. One with a
/// call id is kept in the outbox until answered.
/// </summary>
internal sealed record ImmediateCall(string Route, Func<object> Prepare, Action<CloudScriptResponse?> OnReply, string? CallId = null)
{
    /// <summary>What the press that asked for it waits for, though the call may wait behind others.</summary>
    public Answer Answer { get; } = Answers.Expect();
}
