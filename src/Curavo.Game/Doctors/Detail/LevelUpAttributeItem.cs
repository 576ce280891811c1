namespace Curavo.Game.Doctors.Detail;

/// <summary>A stat row of the level-up panel: the old value, and beside it the new one, revealed later.</summary>
public sealed class LevelUpAttributeItem : AttributeItem
{
    private const float FadeSpeed = 0.25f;
    private const float CountSpeed = 0.5f;

    public required Label AttributeNewValue { get; init; }

    public float AttributeItemNewValue { get; private set; }

    /// <summary>Also keeps the whole value, from which the new one counts up.</summary>
    public override void SetAttribute(string attributeName, float attributeValue)
    {
        base.SetAttribute(attributeName, attributeValue);
        AttributeItemValue = MathF.Floor(attributeValue);
        AttributeNewValue.Alpha = 0;
    }

    public override void SetAttribute(MetaAttributeField field, bool isAdded)
    {
        base.SetAttribute(field, isAdded);
        AttributeNewValue.Alpha = 0;
    }

    /// <summary>Writes the new value unseen, and shows it after <paramref name="delay"/>.</summary>
    public void SetLevelUpAttribute(float value, float delay, bool animate)
    {
        AttributeItemNewValue = MathF.Floor(value);
        AttributeNewValue.Text = Whole(AttributeItemNewValue);
        Tweens.After(delay, () => Animate(animate)).For(this);
    }

    public void SetLevelUpAttribute(MetaAttributeField field, float delay) => SetLevelUpAttribute(field.Value, delay, true);

    public void Animate(bool animate)
    {
        AttributeNewValue.TweenAlpha(1, FadeSpeed).Unscaled();
        if (animate)
            // Counted in the row's own writing, so a stat's new value is grouped as its old one is.
            Tweens.Between(MathF.Floor(AttributeItemValue), AttributeItemNewValue, CountSpeed, value => AttributeNewValue.Text = Whole(MathF.Round(value)))
                .Eased(Ease.Linear).For(AttributeNewValue).Unscaled();
        else
            AttributeNewValue.Text = Whole(AttributeItemNewValue);
    }
}
