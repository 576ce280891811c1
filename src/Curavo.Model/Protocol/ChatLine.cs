namespace Curavo.Model.Protocol;

/// <summary>One chat message, stamped by the server with its sender's profile name.</summary>
public sealed record ChatLine(string Sender, string Text);
