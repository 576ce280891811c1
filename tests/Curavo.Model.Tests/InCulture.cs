using System.Globalization;

namespace Curavo.Model.Tests;

/// <summary>Formats in another culture on this thread until disposed.</summary>
internal sealed class InCulture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public InCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
