namespace Curavo.Model.Foundation;

/// <summary>News from the profile manager.</summary>
public sealed record UserProfileEvent(UserProfileEventType EventType, object? Args = null);
