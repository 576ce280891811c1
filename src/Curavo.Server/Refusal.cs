using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Curavo.Server;

/// <summary>Turns a request down. Its transaction is undone, and the message goes to the client.</summary>
internal sealed class Refusal(string reason, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static Refusal Malformed() => new("The request is not JSON of the expected shape.");

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
        {
            throw new Refusal(reason);
        }
    }
}
