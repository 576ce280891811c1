using System.Text;

namespace Curavo.Game.Chat.Multiplayer;

/// <summary>Keeps the frame's end tag out of JSON that travels in a frame.</summary>
public static class JsonBraces
{
    /// <summary>
    /// Writes every brace inside the JSON's strings as a unicode escape. The serializer writes a quotation mark inside a
    /// string as an escape too, so each bare one opens or closes a string.
    /// </summary>
    public static string EscapeInStrings(string json)
    {
        var escaped = new StringBuilder(json.Length);
        var inString = false;
        foreach (var character in json)
        {
            inString ^= character == '"';
            escaped.Append(inString && character == '{' ? "\\u007B" : character);
        }

        return escaped.ToString();
    }
}
