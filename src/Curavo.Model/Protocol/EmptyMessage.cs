namespace Curavo.Model.Protocol;

/// <summary>A request or a reply that has nothing to say.</summary>
public sealed record EmptyMessage;
