using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>A prop of a body animation: loaded from the content, held by a bone, shown for part of the state.</summary>
public sealed class AnimationElement
{
    /// <summary>The prop's model in the content, such as "Models/Burger/BurgerPrefabs".</summary>
    public string ElementPath { get; set; } = "";

    public Node? ElementBone { get; set; }

    public Vector3 AddRotation { get; set; }

    /// <summary>The loaded prop.</summary>
    public Node? Element { get; set; }

    public ModelLoad? Request { get; set; }

    /// <summary>Share of the animator state's length at which the prop appears.</summary>
    public float ShowAt { get; set; }

    public float HideAt { get; set; } = 0.9f;

    public AnimationElementPart? MainPart { get; set; }

    public List<AnimationElementPart> OtherPart { get; set; } = [];
}
