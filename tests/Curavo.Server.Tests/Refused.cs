namespace Curavo.Server.Tests;

/// <summary>The ways in which a server turns a request down.</summary>
public enum Refused
{
    /// <summary>Status 401: there is no valid session.</summary>
    Unauthorized = 401,

    /// <summary>Status 400: the request is not what the service takes.</summary>
    BadRequest = 400,

    /// <summary>Status 404: there is nothing of that name to be had.</summary>
    NotFound = 404,

    /// <summary>Status 413: the body is larger than any request may be.</summary>
    TooLarge = 413,

    /// <summary>The back office answers "MismatchDetected", on which the game restarts.</summary>
    Mismatch = 1,

    /// <summary>The back office answers "ProtocolError": it does not know the method.</summary>
    ProtocolError = 2,

    /// <summary>The back office answers "Success" with a result of "Error" that moves nothing.</summary>
    EmptyResult = 3,
}
