/*
 * Follows one condition from binding to completion. SetHealthCondition fills in the strip and
 * subscribes to the condition, OnFrame then polls its progress, and completion unsubscribes, drops
 * the condition and destroys the node. HealthCondition is null before binding and after
 * completion, and OnFrame does nothing then.
 */
namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>A strip that follows one timed condition, with its name, icon and completion, and goes when the condition completes.</summary>
public sealed partial class StatusBar : Component
{
    public static readonly Color DiagnosisColor = Color.Hex(0xF1FF5B);
    public static readonly Color TreatmentColor = Color.Hex(0x61B54D);

    private const float BarSpeed = 0.2f;

    public required Label Text { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The strip's own ground, tinted by the kind of condition.</summary>
    public required Image Back { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    public HealthConditionBase? HealthCondition { get; private set; }

    public void SetHealthCondition(HealthConditionBase condition)
    {
        HealthCondition = condition;
        Text.Text = condition.DisplayName;
        Icon.Sprite = StageManager.GetHealthConditionIconByName(condition.Data.Name);
        // Any other type leaves the ground in the colour it already has, which is steel from
        // Create.
        if (condition.Type is HealthConditionType.Diagnosis or HealthConditionType.Treatment)
            Back.Color = condition.Type == HealthConditionType.Diagnosis ? DiagnosisColor : TreatmentColor;
        condition.OnConditionCompleted += HealthConditionCompleted;
    }

    public void HealthConditionCompleted(HealthConditionBase condition)
    {
        condition.OnConditionCompleted -= HealthConditionCompleted;
        HealthCondition = null;
        Node.Destroy();
    }

    protected override void OnStart() => ProgressBar.SetValue(0, BarSpeed);

    protected override void OnFrame()
    {
        if (HealthCondition is { } condition)
            ProgressBar.SetValue(condition.GetCompletionValue(), BarSpeed, false);
    }

    /// <summary>
    /// A strip destroyed before its condition completes must detach here, or the condition would
    /// still call it; after completion HealthCondition is null and nothing happens.
    /// </summary>
    protected override void OnDestroy() => HealthCondition?.OnConditionCompleted -= HealthConditionCompleted;
}
