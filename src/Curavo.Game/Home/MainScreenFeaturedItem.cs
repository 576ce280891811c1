namespace Curavo.Game.Home;

/// <summary>One featured event of the hub: its picture, where a click leads, and the moment its countdown runs to.</summary>
public sealed class MainScreenFeaturedItem
{
    public Sprite? Image { get; init; }

    /// <summary><see cref="ScreenName.Undefined"/> opens nothing.</summary>
    public ScreenName LinkLocation { get; init; }

    /// <summary>Positive: the time until the event ends; negative: minus the time until it starts; as the list was built.</summary>
    public TimeSpan Timer { get; init; }

    /// <summary>The end of a started event, or the start of one to come; the countdown always runs to it.</summary>
    public DateTime CountsTo { get; init; }

    public string Title { get; init; } = "";

    /// <summary>Empty hides the tag.</summary>
    public string TagText { get; init; } = "";

    public required string Id { get; init; }
}
