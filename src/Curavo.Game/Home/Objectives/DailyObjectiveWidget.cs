using Curavo.Game.App;

namespace Curavo.Game.Home.Objectives;

/// <summary>One unfinished daily objective, with its count and bar, on the screens a newcomer passes through.</summary>
public sealed partial class DailyObjectiveWidget : Component
{
    private const float BarDelay = 0.01f;
    private const float BarSpeed = 0.2f;
    private const float FlashAlpha = 0.4f;
    private const float FlashSpeed = 0.2f;
    private const int Flashes = 6;
    private const float FadeInSpeed = 0.3f;

    public required Label ObjectiveText { get; init; }

    public required Label CountText { get; init; }

    public required ZKProgressBar ProgressBar { get; init; }

    /// <summary>The objectives this widget may show, most wanted first.</summary>
    public required IReadOnlyList<DailyObjectiveType> ObjectivesToTrack { get; init; }

    /// <summary>A widget that never updates, for a screen that shows it only in some layouts.</summary>
    public bool Disabled { get; set; }

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public bool HasAnimated { get; private set; }

    public DailyObjectiveType lastObj { get; private set; }

    public DailyObjectiveType currentObj { get; private set; }

    /// <summary>Picks and shows the objective, then animates after <paramref name="delay"/> seconds.</summary>
    public void UpdateInfo(float delay)
    {
        if (GameManager.Instance is null || Disabled)
            return;

        Log.Info("DailyObjectiveWidget UpdateInfo() called!");
        var record = GameData.IsLoaded ? GameData.Current.MetaDataState : null;
        var row = TrackedObjective.IsShownTo(record)
            ? TrackedObjective.Pick(ObjectivesToTrack, record!, GameData.Current.CampaignDataState, DataLayer.Instance)
            : null;
        if (row is null)
        {
            Node.Active = false;
            return;
        }

        var count = record!.ObjectiveState.GetObjectiveDataItem(row.ObjectiveType).Count;
        var required = row.GetCountRequired(record, GameData.Current.CampaignDataState);
        ObjectiveText.Text = Texts.Get($"Homescreen.DailyObjectives.{row.ObjectiveId}.Desc");
        CountText.Text = Texts.Number(count) + "/" + Texts.Number(required);
        Node.Active = true;
        Utils.DelayedCallWaitFrame(BarDelay, () => ProgressBar.SetValue(TrackedObjective.Percent(count, required), BarSpeed), this);
        currentObj = row.ObjectiveType;
        Animate(delay);
    }

    /// <summary>Flashes in when first shown or when the objective changes; otherwise simply stays.</summary>
    public void Animate(float delay)
    {
        Node.Active = true;
        Tweens.Kill(CanvasGroup);
        if (HasAnimated && currentObj == lastObj)
        {
            CanvasGroup.Alpha = 1;
        }
        else
        {
            CanvasGroup.Alpha = 0;
            CanvasGroup.TweenAlpha(FlashAlpha, FlashSpeed).Delayed(delay).Eased(Ease.Flash(Flashes)).Unscaled().For(CanvasGroup);
            CanvasGroup.TweenAlpha(1, FadeInSpeed).Delayed(delay + FlashSpeed).Unscaled().For(CanvasGroup);
        }

        HasAnimated = true;
        lastObj = currentObj;
    }

    protected override void OnCreate() => CanvasGroup = Node.GetOrAdd<CanvasGroup>();
}
