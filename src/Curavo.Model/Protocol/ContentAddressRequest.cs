namespace Curavo.Model.Protocol;

/// <summary>Asks where to download a file of the manifest, named with its version suffix.</summary>
public sealed record ContentAddressRequest(string RelativeName);
