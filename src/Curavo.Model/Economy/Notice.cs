namespace Curavo.Model.Economy;

/// <summary>A popup with one button, which closes it. It is shown at once, in front of everything, with no close cross.</summary>
public sealed record Notice(string Style, string Title, string Text, string ButtonLabel);
