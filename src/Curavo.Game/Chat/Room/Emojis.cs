using System.Xml;

namespace Curavo.Game.Chat.Room;

/// <summary>The chat's emoji table, read from the content's emoji list: sets of emojis with ids and shortcuts.</summary>
public sealed class Emojis
{
    public const string ResourcePath = "Emoji/Emoji";

    private static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public XmlDocument? EmojiXml { get; internal set; }

    public bool IsLoaded { get; private set; }

    public List<Emoji> AllEmojis { get; private set; } = [];

    /// <summary>The tag that shows an emoji's picture from the "Emoji" sheet.</summary>
    public static string TagFor(string id) => "<sprite=\"Emoji\" name=\"" + id + "\">";

    /// <summary>Reads the table; a missing or broken file leaves it empty and unloaded, to be tried again.</summary>
    public void LoadEmoji()
    {
        AllEmojis = [];
        if (Assets.Find(ResourcePath, ".xml") is not { } file)
        {
            return;
        }

        try
        {
            EmojiXml = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(file, Safe))
            {
                EmojiXml.Load(reader);
            }

            ParseXml();
        }
        catch (Exception failure) when (failure is XmlException or IOException)
        {
            Log.Error($"The emoji list {file} could not be read: {failure.Message}");
            AllEmojis = [];
        }
    }

    public void ParseXml()
    {
        foreach (var set in EmojiXml?.DocumentElement?.ChildNodes.OfType<XmlElement>() ?? [])
        {
            foreach (var entry in set.ChildNodes.OfType<XmlElement>())
            {
                var id = entry.GetAttribute("id");
                AllEmojis.Add(new Emoji
                {
                    SetName = set.GetAttribute("name"),
                    Name = entry.GetAttribute("name"),
                    Shortcuts = [.. entry.GetAttribute("shortcuts").Split(' ')],
                    Id = id,
                    InsertText = TagFor(id),
                });
            }
        }

        IsLoaded = true;
    }

    /// <summary>The text with every shortcut replaced by its emoji's tag, in table order.</summary>
    public string ParseText(string text)
    {
        foreach (var emoji in AllEmojis)
        {
            foreach (var shortcut in emoji.Shortcuts.Where(shortcut => shortcut.Length > 0))
            {
                text = text.Replace(shortcut, TagFor(emoji.Id), StringComparison.Ordinal);
            }
        }

        Log.Info("return text = " + text);
        return text;
    }
}
