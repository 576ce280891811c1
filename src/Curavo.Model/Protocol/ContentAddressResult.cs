namespace Curavo.Model.Protocol;

/// <summary>Where a file is: an absolute address, or a path on the server.</summary>
public sealed record ContentAddressResult(string Url);
