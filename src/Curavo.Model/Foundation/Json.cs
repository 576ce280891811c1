using System.Text.Json;

namespace Curavo.Model.Foundation;

/// <summary>A syntax test for JSON.</summary>
public static class Json
{
    /// <summary>Whether the text is a well-formed object or array.</summary>
    public static bool IsValidJson(string? strInput)
    {
        var text = strInput?.Trim();
        if (text is not (['{', .., '}'] or ['[', .., ']']))
        {
            return false;
        }

        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            Log.Info(failure.Message);
            return false;
        }
    }
}
