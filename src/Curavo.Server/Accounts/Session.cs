namespace Curavo.Server.Accounts;

/// <summary>Who sent a request, and from which device.</summary>
internal sealed record Session(string PlayerId, string Device);
