namespace Curavo.Game.App.Analytics;

/// <summary>An event as the analytics client logs it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The value of a parameter, or null when the event has none of that name.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}
