namespace Curavo.Model.Protocol;

/// <summary>How the back office dealt with a request.</summary>
public enum ResponseCode
{
    ProtocolError = 0,
    Error = 1,
    Success = 2,
    MismatchDetected = 3,
}
