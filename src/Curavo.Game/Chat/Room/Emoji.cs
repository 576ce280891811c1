namespace Curavo.Game.Chat.Room;

/// <summary>One emoji of the chat: its picture's id, the shortcuts that type it and the tag that shows it.</summary>
public sealed class Emoji
{
    public string Name { get; set; } = "";

    public List<string> Shortcuts { get; set; } = [];

    public string Id { get; set; } = "";

    /// <summary>The name of the set it belongs to.</summary>
    public string SetName { get; set; } = "";

    /// <summary>The sprite tag that stands for it in rich text.</summary>
    public string InsertText { get; set; } = "";
}
