namespace Curavo.Engine;

/// <summary>The services of the desktop around the window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    void OpenAddress(string address);
}
