namespace Curavo.Tools.Tour;

/// <summary>
/// One number or name as the stops read it on different screens: a squad's power, a timer, a player's name. One thing
/// must read the same wherever it shows.
/// </summary>
public sealed class ShownValues
{
    private readonly Dictionary<string, List<(string Stop, string Text)>> read = [];

    public void Add(string what, string stop, string text)
    {
        if (!read.TryGetValue(what, out var readings))
            read[what] = readings = [];
        readings.Add((stop, text.Trim()));
    }

    /// <summary>Each value that read differently somewhere, with the first reading and each that differed from it.</summary>
    public List<string> Disagreements() =>
    [
        .. read.SelectMany(value => value.Value.Skip(1)
            .Where(reading => !string.Equals(reading.Text, value.Value[0].Text, StringComparison.OrdinalIgnoreCase))
            .Select(reading => $"{value.Key} reads \"{value.Value[0].Text}\" at {value.Value[0].Stop} and \"{reading.Text}\" at {reading.Stop}")),
    ];
}
