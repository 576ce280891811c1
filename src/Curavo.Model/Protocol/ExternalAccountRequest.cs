namespace Curavo.Model.Protocol;

/// <summary>An account at another service, with that service's proof of it.</summary>
public sealed record ExternalAccountRequest(string Provider, string Ticket, string UserId, bool CreateAccount)
{
    /// <summary>Keeps the ticket out of logs.</summary>
    public override string ToString() => $"{nameof(ExternalAccountRequest)} {Provider}";
}
