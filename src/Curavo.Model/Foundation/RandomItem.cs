namespace Curavo.Model.Foundation;

/// <summary>One entry of a weighted pick.</summary>
public sealed class RandomItem(object? obj, int probability) : IDisposable
{
    public object? Object { get; set; } = obj;

    /// <summary>A weight, not a percentage.</summary>
    public int Probability { get; set; } = probability;

    public void Dispose() => Object = null;
}
