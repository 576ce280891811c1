namespace Curavo.Model.Protocol;

/// <summary>Opens a session for the account of a secret, on the device that the record knows as "UniqueId".</summary>
public sealed record LoginRequest(string Secret, string DeviceId)
{
    /// <summary>Keeps the secret out of logs.</summary>
    public override string ToString() => nameof(LoginRequest);
}
