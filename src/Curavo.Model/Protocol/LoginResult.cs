namespace Curavo.Model.Protocol;

/// <summary>Who logged in, and the session that proves it until the server answers 401.</summary>
public sealed record LoginResult(string PlayerId, bool NewlyCreated, string Session)
{
    /// <summary>Keeps the session out of logs.</summary>
    public override string ToString() => $"{nameof(LoginResult)} {PlayerId}";
}
