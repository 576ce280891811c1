using System.Text.RegularExpressions;
using System.Xml;

namespace Curavo.Model.Foundation;

/// <summary>The localised texts of the current language.</summary>
public static partial class ResourceManager
{
    private const string KeyMark = "[key:";

    /// <summary>Texts by lower-case key; null until a language is loaded.</summary>
    public static Dictionary<string, string>? Content { get; set; }

    public static string CurrentCulture { get; private set; } = "";

    public static List<ReplaceStringItem> ReplaceStringItems { get; } = [];

    /// <summary>Gives the name of the key bound to an action, or null. Set by the key-binding service.</summary>
    public static Func<string, string?>? KeyBindingLookup { get; set; }

    /// <summary>Raised with a key that has no text, so that play tests can report it.</summary>
    public static event Action<string>? TextMissing;

    /// <summary>The text of a key in any letter case, or the empty text.</summary>
    public static string GetValue(string key)
    {
        if (Content is not { } content || !content.TryGetValue(key.ToLowerInvariant(), out var text))
        {
            TextMissing?.Invoke(key);
            return "";
        }

        text = ResolveKeyMark(text);
        foreach (var item in ReplaceStringItems)
        {
            text = text.Replace(item.Find, item.Replace);
        }

        return text;
    }

    /// <summary>
    /// The text of a key that names something, without the value its floating text carries: "Offence Up +{0}%" names
    /// the buff "Offence Up".
    /// </summary>
    public static string GetName(string key) => ValueBlank().Replace(GetValue(key), "").Trim();

    /// <summary>Replaces all texts with those of a language document.</summary>
    public static void LoadCulture(XmlDocument document, string culture)
    {
        CurrentCulture = culture;
        Content = [];
        foreach (XmlNode child in document.DocumentElement!.ChildNodes)
        {
            var isGroup = child.Name.Equals("group", StringComparison.OrdinalIgnoreCase);
            foreach (var entry in isGroup ? child.ChildNodes.Cast<XmlNode>() : [child])
            {
                var key = entry.Attributes?["name"]?.Value ?? throw new XmlException($"A text of '{culture}' has no name.");
                if (!Content.TryAdd(key.ToLowerInvariant(), entry.InnerText))
                {
                    throw new XmlException($"The text '{key}' of '{culture}' is there twice.");
                }
            }
        }
    }

    [GeneratedRegex(@"\s*[+\-−]?\s*\{0\}\s*%?")]
    private static partial Regex ValueBlank();

    private static string ResolveKeyMark(string text)
    {
        if (KeyBindingLookup is not { } lookUp || text.IndexOf(KeyMark, StringComparison.Ordinal) is not (>= 0 and var mark))
        {
            return text;
        }

        var action = text[(mark + KeyMark.Length)..].Split(']')[0];
        try
        {
            return lookUp(action) is { } keyName ? text.Replace($"{KeyMark}{action}]", $"\"{keyName}\"") : text;
        }
        catch (NotSupportedException)
        {
            return text;
        }
    }
}
