namespace Curavo.Game.BattleScene;

/// <summary>The ward behind the battle, with the lights that the seasonal decorations hang in it.</summary>
public sealed class BackgroundManager : Component
{
    /// <summary>The lights that the decorations add; they blink on their own.</summary>
    public List<Node> AllFlashingLight { get; } = [];

    public List<Node> AllBackgroundLight { get; } = [];

    /// <summary>The scanner's glass in a curing battle: its edges, and its middle.</summary>
    public GlassPane? TopBottomGlassCure { get; set; }

    public GlassPane? MiddleGlassCure { get; set; }

    /// <summary>The scanner's glass in a battle against the patient.</summary>
    public GlassPane? TopBottomGlassKill { get; set; }

    public GlassPane? MiddleGlassKill { get; set; }

    /// <summary>Where the decorations put their lights.</summary>
    public Node Lights => Node;

    /// <summary>The ward keeps its lights on through a pause.</summary>
    public void Pause()
    {
    }

    public void Resume()
    {
    }
}
