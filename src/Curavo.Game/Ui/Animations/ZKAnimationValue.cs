namespace Curavo.Game.Ui.Animations;

/// <summary>The kind of value that an animation's element changes.</summary>
public enum ZKAnimationValue
{
    Vector3 = 0,
    Quaternion = 1,
    Float = 2,
    String = 3,

    /// <summary>A switch that is on while its group is near.</summary>
    Boolean = 4,
}
