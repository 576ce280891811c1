namespace Curavo.Model.Protocol;

/// <summary>The body of every refusal. A client that got no answer at all makes one with the status 0.</summary>
public sealed record ServiceError(int Status, string ErrorMessage);
