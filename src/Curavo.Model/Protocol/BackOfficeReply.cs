namespace Curavo.Model.Protocol;

/// <summary>The result object of the back office, whose first member is the response.</summary>
public sealed record BackOfficeReply(CloudScriptResponse Response);
