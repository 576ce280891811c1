using System.Globalization;

namespace Curavo.Game.PatientViews.Vitamap;

// The race of the two sides for the disease: their balances, bars and remaining health.
public partial class HealthConditionNodeBase2D
{
    /// <summary>Whether the two bars share one gauge in proportion to the two healths; the battle turns it off.</summary>
    public static bool UseGaugeMode { get; set; } = true;

    /// <summary>Under this difference of the two shares, in points, the gauge is not used.</summary>
    public static float GaugeEnablePercent { get; set; } = 20;

    private const string CountTween = "Count";

    private float lastUserDamage = -1;
    private float lastOpponentDamage = -1;
    private float lastDiseaseHealth = -1;
    private float lastDiseaseHealthOpponent = -1;

    /// <summary>The player's capture balance on the disease.</summary>
    public float UserDamage { get; private set; }

    public float OpponentDamage { get; private set; }

    public float DiseaseHealth { get; private set; }

    public float DiseaseHealthOpponent { get; private set; }

    /// <summary>The fill of a bar as soon as its side has any balance.</summary>
    public float StartAt { get; } = 0.25f;

    public float UserMax { get; private set; } = 1;

    public float OpponentMax { get; private set; } = 1;

    public float LeftProgressValue { get; private set; }

    public float RightProgressValue { get; private set; }

    public void UpdateDamage(bool showEffect, float barSpeed, HealthConditionNodeState? nodeState)
    {
        if (!ReadFigures())
        {
            return;
        }

        if (nodeState is not null && Stage is not null)
        {
            nodeState.EnoughMoney = Rounded(DiseaseHealth - UserDamage) <= Stage.Squad.TotalReseachPoints;
        }

        if (UserDamage == lastUserDamage && OpponentDamage == lastOpponentDamage
            && DiseaseHealth == lastDiseaseHealth && DiseaseHealthOpponent == lastDiseaseHealthOpponent)
        {
            return;
        }

        if (NodeState?.State != AvailabilityState.Purchased && lastUserDamage != -1)
        {
            if (UserDamage < lastUserDamage)
            {
                ShowHeal(UserDamage - lastUserDamage);
            }
            else if (OpponentDamage < lastOpponentDamage)
            {
                ShowHeal(OpponentDamage - lastOpponentDamage);
            }
        }

        lastUserDamage = UserDamage;
        lastOpponentDamage = OpponentDamage;
        lastDiseaseHealth = DiseaseHealth;
        lastDiseaseHealthOpponent = DiseaseHealthOpponent;
        UpdateHealthBar(barSpeed);
        SetProgressBarVisiblity(IsFocus, barSpeed);
    }

    public void UpdateHealthBar(float speed)
    {
        DiseaseHealth = lastDiseaseHealth;
        DiseaseHealthOpponent = lastDiseaseHealthOpponent;
        if (DiseaseHealth == 0 || DiseaseHealthOpponent == 0 || !ReadBalances())
        {
            return;
        }

        // The first reading after binding has no health seen yet: nothing to draw against.
        if (DiseaseHealth < 0 || DiseaseHealthOpponent < 0)
        {
            return;
        }

        AnimateNumber(DamageText, Rounded(DiseaseHealth - UserDamage), speed);
        AnimateNumber(InfoBarText, Rounded(DiseaseHealthOpponent - OpponentDamage), speed);
        if (HealthParticle is not null && OpponentDamage > 0 && NodeState?.State != AvailabilityState.Purchased)
        {
            HealthParticle.Node.Active = true;
        }

        UserMax = OpponentMax = 1;
        if (UseGaugeMode)
        {
            UserMax = DiseaseHealth / (DiseaseHealth + DiseaseHealthOpponent);
            OpponentMax = DiseaseHealthOpponent / (DiseaseHealth + DiseaseHealthOpponent);
            if (MathF.Abs(UserMax - OpponentMax) < GaugeEnablePercent / 100)
            {
                UserMax = OpponentMax = 1;
            }
        }

        LeftProgressValue = UserDamage == 0 ? 0 : StartAt + (UserDamage / DiseaseHealth * (UserMax - StartAt));
        RightProgressValue = OpponentDamage == 0 ? 0 : StartAt + (OpponentDamage / DiseaseHealthOpponent * (OpponentMax - StartAt));
        TweenFill(ProgressBarLeft, LeftProgressValue, speed);
        TweenFill(ProgressBarRight, RightProgressValue, speed);
    }

    public void SetProgressBarVisiblity(bool isFocus, float speed)
    {
        if (ProgressBarLeftContainer is null || ProgressBarRightContainer is null)
        {
            return;
        }

        var captured = NodeState?.State == AvailabilityState.Purchased || IsPurchasedDrawn;
        ProgressBarLeftContainer.Active = !captured && LeftProgressValue > 0;
        ProgressBarRightContainer.Active = !captured && RightProgressValue > 0;
        if (NodeState?.State == AvailabilityState.Available)
        {
            // The smaller bar goes over the larger one.
            var smaller = LeftProgressValue > RightProgressValue ? ProgressBarRightContainer : ProgressBarLeftContainer;
            smaller.BringToFront();
        }
    }

    public void ShowHeal(float damageRemoved)
    {
        var text = Texts.Get("Stage.InfoText.HealDisease", Texts.Number((int)MathF.Abs(Rounded(damageRemoved))));
        EffectManager.Instance?.TextEffectManager?.ShowInfoTextOnDisease(this, text, TextDirection.Up, StageMode.Kill);
        SoundManager.Instance?.PlaySoundByName("Vitamap_Cured");
        EffectManager.Instance?.ShowAnimation(AbilityAnimationType.Heal, Node, true);
    }

    /// <summary>To the nearest whole number, halves to the even neighbour.</summary>
    public static float Rounded(float value) => MathF.Round(value, MidpointRounding.ToEven);

    private void TweenFill(Image? bar, float fill, float seconds)
    {
        if (bar is null)
        {
            return;
        }

        Tweens.Kill((bar, nameof(Image.Fill)));
        if (seconds <= 0)
        {
            bar.Fill = fill;
            return;
        }

        Tweens.To(() => bar.Fill, value => bar.Fill = value, fill, seconds).WithId((bar, nameof(Image.Fill))).Unscaled(IsMapOpen);
    }

    private void AnimateNumber(Label? text, float end, float seconds)
    {
        if (text is null)
        {
            return;
        }

        // The count keeps a tween of its own: the label's colour moves with the plate's, and stopping one must not
        // stop the other, or a dark figure is left on a dark plate.
        var count = (text, CountTween);
        Tweens.Kill(count);
        _ = float.TryParse(text.Text, NumberStyles.Float, CultureInfo.CurrentCulture, out var start);
        if (seconds <= 0)
        {
            text.Text = end.ToString("0", CultureInfo.CurrentCulture);
            return;
        }

        Tweens.Between(start, end, seconds, value => text.Text = value.ToString("0", CultureInfo.CurrentCulture))
            .For(text.Node).WithId(count).Eased(Ease.Linear).Unscaled(IsMapOpen);
    }

    private bool ReadFigures()
    {
        if (HealthCondition is not Disease disease || Stage is not { IsDisposed: false } || !ReadBalances())
        {
            return false;
        }

        DiseaseHealth = disease.DiseaseHealth(Stage);
        DiseaseHealthOpponent = disease.DiseaseHealth(Stage.Opponent);
        return true;
    }

    // A node of a battle that has been torn down reads nothing: an effect still in flight may update it afterwards,
    // when its systems are gone.
    private bool ReadBalances()
    {
        if (HealthCondition is not Disease disease || Stage is not { IsDisposed: false })
        {
            return false;
        }

        UserDamage = Stage.ConditionManager.GetBalance(disease, Stage);
        OpponentDamage = Stage.ConditionManager.GetBalance(disease, Stage.Opponent);
        return true;
    }
}
