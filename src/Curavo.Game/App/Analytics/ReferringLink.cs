namespace Curavo.Game.App.Analytics;

/// <summary>The first link that brought the player to the game. A field the link did not carry stays null.</summary>
public sealed record ReferringLink(string? Alias = null, string? Channel = null, string? Feature = null);
