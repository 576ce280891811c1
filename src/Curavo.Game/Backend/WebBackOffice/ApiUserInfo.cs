namespace Curavo.Game.Backend.WebBackOffice;

/// <summary>Another player's public profile, as the web back office's user-info page gives it.</summary>
public sealed class ApiUserInfo
{
    public string? Name { get; set; }

    public string? Id { get; set; }

    public int Lvl { get; set; }

    public int Currency { get; set; }

    public string? Country { get; set; }

    public string? LastSeen { get; set; }

    public int Type { get; set; }
}
