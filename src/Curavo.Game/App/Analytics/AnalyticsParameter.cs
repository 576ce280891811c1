namespace Curavo.Game.App.Analytics;

/// <summary>One typed parameter of an event: a <see cref="double"/>, a <see cref="long"/> or a <see cref="string"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
