/*
 * Init finds the named member and records its value as the start. Each Animate call then replaces
 * the running tween with one towards a new target, reckoned from that start or, for an incremental
 * rotation or number, from the present value. The owning group calls Init before Animate, and
 * pauses, resumes and kills its elements along with its own loop. While no member has been found,
 * these calls change nothing.
 */
namespace Curavo.Game.Ui.Animations;

/// <summary>One named value of a component or of its node ("localPosition", "rotation"), and the range it wanders in.</summary>
public sealed class ZKAnimationElement
{
    private NamedMember? member;
    private Tween? animationTween;
    private Vector3 startVector;
    private Quaternion startRotation;
    private float startFloat;

    public Component? ComponentToAnimate { get; init; }

    public string PropertyName { get; init; } = "";

    public ZKAnimationValue ValueType { get; init; }

    /// <summary>Whether a vector's range holds factors instead of offsets.</summary>
    public bool IsMultiplication { get; init; }

    public bool KeepAspectRatio { get; init; }

    /// <summary>Whether a rotation or a number moves on from where it is, instead of around where it started.</summary>
    public bool IsIncremental { get; init; }

    /// <summary>When false a rotation always turns by its maximum.</summary>
    public bool IsRandom { get; init; } = true;

    public Vector3 MinVector { get; init; }

    public Vector3 MaxVector { get; init; }

    /// <summary>In degrees about each axis.</summary>
    public Vector3 MinQuaternion { get; init; }

    public Vector3 MaxQuaternion { get; init; }

    public float MinFloat { get; init; }

    public float MaxFloat { get; init; }

    public void Init()
    {
        // The component is searched first, so its member wins over one of the same name on the
        // node.
        member = NamedMember.Find(ComponentToAnimate, PropertyName) ?? NamedMember.Find(ComponentToAnimate?.Node, PropertyName);
        if (member is null)
            return;

        if (ValueType == ZKAnimationValue.Vector3)
            startVector = member.Read<Vector3>();
        else if (ValueType == ZKAnimationValue.Quaternion)
            startRotation = member.Read<Quaternion>();
        else if (ValueType == ZKAnimationValue.Float)
            startFloat = member.Read<float>();
    }

    public void Animate(float animationTime, Ease ease)
    {
        if (member is null)
            return;

        // The previous tween goes first, or two would write to the same member at once.
        Kill();
        // A Boolean or String gets no tween; a Boolean changes only through Pause and Resume.
        animationTween = ValueType switch
        {
            ZKAnimationValue.Vector3 => Tweens.To(member.Read<Vector3>, value => member.Value = value, NextVector(), animationTime),
            ZKAnimationValue.Float => Tweens.To(member.Read<float>, value => member.Value = value, NextFloat(member), animationTime),
            ZKAnimationValue.Quaternion => Turn(member, animationTime),
            _ => null,
        };
        animationTween?.Eased(ease).WithId(ZKAnimation.TweenId);
    }

    public void Pause()
    {
        animationTween?.Pause();
        Switch(false);
    }

    public void Resume()
    {
        animationTween?.Play();
        Switch(true);
    }

    public object? GetValueFromComponent() => member?.Value;

    public void SetValueInComponent(object value) => member?.Value = value;

    internal void Kill() => animationTween?.Kill();

    private void Switch(bool on)
    {
        if (ValueType == ZKAnimationValue.Boolean)
            SetValueInComponent(on);
    }

    /// <summary>
    /// On an axis that started at 2, a drawn 1.5 gives 3 as a factor and 3.5 as an offset. Both
    /// build on the recorded start, so targets don't wander off over the cycles.
    /// </summary>
    private Vector3 NextVector() => IsMultiplication
        ? startVector * Chance.Factors(MinVector, MaxVector, KeepAspectRatio)
        : startVector + Chance.Between(MinVector, MaxVector);

    /// <summary>
    /// Having started at 5 and now at 7, a drawn 1 aims for 8 when incremental and for 6 otherwise.
    /// </summary>
    private float NextFloat(NamedMember number) => (IsIncremental ? number.Read<float>() : startFloat) + Chance.Between(MinFloat, MaxFloat);

    private Tween Turn(NamedMember rotation, float seconds)
    {
        var from = rotation.Read<Quaternion>();
        var offset = IsRandom ? Chance.Between(MinQuaternion, MaxQuaternion) : MaxQuaternion;
        var to = Angles.ToRotation(Angles.FromRotation(IsIncremental ? from : startRotation) + offset);
        // Slerp takes the shorter way round: an incremental offset of 270 degrees about one axis,
        // from no rotation, turns 90 degrees the other way.
        return Tweens.Between(0, 1, seconds, share => rotation.Value = Quaternion.Slerp(from, to, share));
    }
}
