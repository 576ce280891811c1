namespace Curavo.Game.Tutorials.Steps;

/// <summary>Where the tooltip of a highlight goes.</summary>
public sealed class TutorialObjectTooltip
{
    /// <summary>The id of the step that it serves. An object's first tooltip serves all other steps.</summary>
    public string Id { get; set; } = "";

    public Node? Docking { get; set; }

    public ZKTooltipPosition Position { get; set; }

    public Vector2 Offset { get; set; }
}
