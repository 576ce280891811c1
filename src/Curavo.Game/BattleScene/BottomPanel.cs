using System.Globalization;

namespace Curavo.Game.BattleScene;

/// <summary>The strip under the battle: day and date, the vita points with a floating difference, and the upgrade button.</summary>
public sealed partial class BottomPanel : Component
{
    private const float FadeIn = 0.5f;
    private const float Pop = 0.25f;
    private const float PopScale = 1.5f;
    private const float FadeOut = 2;

    private Vector3 vitaPointsUpdateStartPos;
    private Label? currentVitaPointsUpdatetext;
    private Sequence? vitaPointsUpdateTween;
    private Color baseUpgradeColor;
    private int lastVitaPoints;

    public required Label Days { get; init; }

    public required Label VitaPoints { get; init; }

    public required Label Date { get; init; }

    public required Label UpgradeText { get; init; }

    /// <summary>Shown as the scene sets it; the panel writes nothing into it.</summary>
    public required Label JFValue { get; init; }

    /// <summary>Gives the parent and the resting place of every floating difference.</summary>
    public required Label VitaPointsUpdateText { get; init; }

    public required GenericButton FastForward { get; init; }

    public required GenericButton VitamapButton { get; init; }

    public required GenericButton UpgradeButton { get; init; }

    public required Image UpgradeIcon { get; init; }

    public required Node TutorialVitamapButtonPlaceHolder { get; init; }

    public Color UpgradeColor { get; init; } = Palette.Gold;

    /// <summary>The floating difference on its way now, if any.</summary>
    public Label? CurrentVitaPointsUpdateText => currentVitaPointsUpdatetext;

    /// <summary>Shows the points and, when they changed, floats the difference; answers whether they changed.</summary>
    public bool SetVitaPoints(int points)
    {
        VitaPoints.Text = points.ToString(CultureInfo.InvariantCulture);
        if (points == lastVitaPoints)
            return false;

        var difference = points - lastVitaPoints;
        if (vitaPointsUpdateTween is not null)
        {
            // Completing it hands its text back to the pool.
            vitaPointsUpdateTween.Kill(complete: true);
            currentVitaPointsUpdatetext?.Node.Active = false;
        }

        var text = ZKPoolingSystem.Take(UpdateTextTemplate).Require<Label>();
        text.Node.SetParent(VitaPointsUpdateText.Node.Parent);
        text.Node.Active = true;
        text.Node.LocalPosition = VitaPointsUpdateText.Node.LocalPosition;
        text.Node.LocalScale = Vector3.One;
        text.Color = text.Color.WithAlpha(0);
        text.Text = (difference >= 1 ? "+" : "") + difference.ToString(CultureInfo.InvariantCulture);

        var sequence = Tweens.Sequence();
        sequence.Insert(0, text.TweenAlpha(1, FadeIn))
            .Insert(0, text.Node.TweenScale(PopScale, Pop))
            .Insert(Pop, text.Node.TweenScale(1, Pop))
            .Insert(FadeIn, text.TweenAlpha(0, FadeOut));
        sequence.OnComplete(() =>
        {
            ZKPoolingSystem.DestroyAPS(text.Node, resetScaleAndPosition: false);
            if (vitaPointsUpdateTween == sequence)
                vitaPointsUpdateTween = null;
        }).For(this);
        vitaPointsUpdateTween = sequence;
        currentVitaPointsUpdatetext = text;
        lastVitaPoints = points;
        return true;
    }

    public void NotifyVitaResourceUpgrade()
    {
        UpgradeButton.Flash(true, 1);
        UpgradeText.Color = UpgradeColor;
        UpgradeIcon.Color = UpgradeColor;
    }

    public void ResetVitaResourceUpgrade()
    {
        UpgradeButton.Flash(false);
        UpgradeText.Color = baseUpgradeColor;
        UpgradeIcon.Color = baseUpgradeColor;
    }

    /// <summary>The day as a number, and the date that many days after the start.</summary>
    public void SetDays(int day, DateTime startDate)
    {
        Days.Text = day.ToString(CultureInfo.InvariantCulture);
        Date.Text = Utils.FormatDate(startDate.AddDays(day));
    }

    // Kept for handlers set on the panel: neither the value nor the button does anything of its own here.
    public void SetJFValue(float value)
    {
    }

    public void FastForwardClicked()
    {
    }

    /// <summary>Hides the template text, and takes the themed colour of the icon as the one to go back to.</summary>
    public void ThemeApplied(Node themed)
    {
        VitaPointsUpdateText.Color = VitaPointsUpdateText.Color.WithAlpha(0);
        baseUpgradeColor = UpgradeIcon.Color;
    }

    protected override void OnCreate()
    {
        vitaPointsUpdateStartPos = VitaPointsUpdateText.Node.Position;
        baseUpgradeColor = UpgradeIcon.Color;
        VitaPointsUpdateText.Node.Get<ThemeElement>()?.ThemeApplied += ThemeApplied;
    }
}
