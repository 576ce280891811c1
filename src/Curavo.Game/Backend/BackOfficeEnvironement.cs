namespace Curavo.Game.Backend;

/// <summary>The deployment that the client names in its calls. The wire format uses this spelling.</summary>
public enum BackOfficeEnvironement
{
    Prod,
    Staging,
    Dev,
}
