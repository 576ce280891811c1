namespace Curavo.Game.BattleScene;

/// <summary>The days read-out and the speed icons.</summary>
public sealed partial class DaysPanel : Component
{
    /// <summary>The text before the number, "DAYS: " in English.</summary>
    public const string DaysKey = "StageHud.DaysPanel.Days";

    private float currentSpeed = -1;
    private int shownDays = -1;

    public required Label DaysText { get; init; }

    public required Node PauseIcon { get; init; }

    public required Node SpeedX1Icon { get; init; }

    public required Node SpeedX2Icon { get; init; }

    public required Node SpeedX3Icon { get; init; }

    /// <summary>Written every frame by the battle; the label changes only when the day does.</summary>
    public void SetDays(int days)
    {
        if (days != shownDays)
        {
            shownDays = days;
            DaysText.Text = Texts.Get(DaysKey) + days.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void OnFrame()
    {
        if (Time.Scale != currentSpeed)
        {
            currentSpeed = Time.Scale;
            ShowSpeed(currentSpeed);
        }
    }

    private void ShowSpeed(float speed)
    {
        PauseIcon.Active = speed < 1;
        SpeedX1Icon.Active = speed is 1 or 2 or 3;
        SpeedX2Icon.Active = speed is 2 or 3;
        SpeedX3Icon.Active = speed is 3;
    }
}
