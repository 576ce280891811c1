using System.Diagnostics.CodeAnalysis;

namespace Curavo.Model.Protocol;

/// <summary>One request to the back office.</summary>
public sealed class CloudScriptMethod
{
    public CloudScriptMethod()
    {
    }

    public CloudScriptMethod(string methodName, bool allowRetry)
    {
        Method = methodName;
        Attempt = allowRetry ? 0 : -1;
    }

    public string Method { get; set; } = "";

    /// <summary>Numbers as decimal text, flags as "True" or "False", records as JSON.</summary>
    [AllowNull]
    public Dictionary<string, string> Params
    {
        get => field ??= [];
        set;
    }

    /// <summary>Counts the sends of this object. It identifies no request.</summary>
    public int Attempt { get; set; }

    /// <summary>A failure of this call does not restart the game.</summary>
    public bool IgnoreError { get; set; }

    // The wire format uses this spelling.
    public string? Environement { get; set; }
}
