namespace Curavo.Game.Backend;

/// <summary>What may be given as the address of a server: the root of an http or https site, or a folder of one.</summary>
public static class ServerAddress
{
    /// <summary>
    /// Null for anything else. Routes are appended to the address, so a query or a fragment would swallow them,
    /// and a name and password in it would end up in logs.
    /// </summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
        && address.Host.Length > 0
        && address.UserInfo.Length == 0
        && address.Query.Length == 0
        && address.Fragment.Length == 0
            ? address
            : null;
}
