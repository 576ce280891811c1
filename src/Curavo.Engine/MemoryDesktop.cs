namespace Curavo.Engine;

/// <summary>The desktop of a game with no window: it only remembers what it was asked.</summary>
public sealed class MemoryDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
