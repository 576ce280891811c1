namespace Curavo.Game.PatientViews.Body;

/// <summary>A part of a prop that is shown and hidden on its own, such as a bottle's cap.</summary>
public sealed class AnimationElementPart
{
    /// <summary>Share of the animator state's length.</summary>
    public float ShowAt { get; set; }

    public float HideAt { get; set; } = 0.9f;

    /// <summary>The path of the part below the prop's root.</summary>
    public string PartName { get; set; } = "";
}
