/*
 * Checks the emoji sets of a YAML file and writes them as one XML list, a "set" element for each
 * set with an "emoji" element for each entry. Build checks the ids of all sets together before it
 * makes the tree, so a bad id ends the step with no list saved.
 */
using System.Xml.Linq;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Chat;

/// <summary>Writes the battle chat's emoji list, whose pictures the sprite sheet "emoji" draws.</summary>
public sealed class EmojiStep : IContentStep
{
    private const string Source = "data/chat/emoji.yaml";

    public string Output => "Emoji";

    public IReadOnlyList<string> Sources { get; } = ["content/" + Source, "tools/Curavo.Content/Chat"];

    public void Build(StepFolders folders)
    {
        var file = Path.Combine(folders.Sources, Source);
        var sets = YamlSource.Read<List<EmojiSet>>(file);
        var ids = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var emoji in sets.SelectMany(set => set.Emojis))
        {
            // Ids are unique across all sets and without regard to case, so "Smile" in one set and
            // "smile" in another is refused.
            if (!ids.Add(emoji.Id) || !emoji.Id.All(char.IsAsciiLetterOrDigit))
                throw new ContentException(file, emoji.Id, "an emoji id must be letters and digits, and used once");
        }

        var list = new XElement(
            "emojis",
            sets.Select(set => new XElement(
                "set",
                new XAttribute("name", set.Name),
                set.Emojis.Select(emoji => new XElement(
                    "emoji",
                    new XAttribute("name", emoji.Name),
                    new XAttribute("id", emoji.Id),
                    new XAttribute("shortcuts", string.Join(' ', emoji.Shortcuts)))))));
        list.Save(folders.OutputFile("Emoji.xml"));
    }

    private sealed class EmojiSet
    {
        public string Name { get; set; } = "";

        public List<EmojiEntry> Emojis { get; set; } = [];
    }

    private sealed class EmojiEntry
    {
        public string Id { get; set; } = "";

        public string Name { get; set; } = "";

        /// <summary>
        /// Joined with spaces into one attribute, so a shortcut that held a space could not be told
        /// from two.
        /// </summary>
        public List<string> Shortcuts { get; set; } = [];
    }
}
