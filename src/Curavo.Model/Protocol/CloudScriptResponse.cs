using System.Diagnostics.CodeAnalysis;

namespace Curavo.Model.Protocol;

/// <summary>The back office's reply to one request, or to one stack of them.</summary>
public sealed class CloudScriptResponse
{
    public ResponseCode ResponseCode { get; set; }

    public string? Method { get; set; }

    /// <summary>Named results; structured ones are JSON texts.</summary>
    [AllowNull]
    public Dictionary<string, string> Params
    {
        get => field ??= [];
        set;
    }

    public string? ErrorMessage { get; set; }
}
