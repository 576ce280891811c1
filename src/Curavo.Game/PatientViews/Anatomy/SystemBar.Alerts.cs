using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Anatomy;

// What a bar warns of and marks: a weak system, a collapse, the system's turn, and the buffs laid on it.
public sealed partial class SystemBar
{
    /// <summary>Below this depth the bar warns of a coming collapse.</summary>
    public const float StartCollapseAt = 50;

    private const float ShakeStrength = 14;
    private const float ShakeSeconds = 0.6f;

    /// <summary>Whether the bar shows the collapsed look.</summary>
    public bool IsCollapsed { get; private set; }

    /// <summary>Whether the player's side collapsed the system.</summary>
    public bool IsUserCollapsed { get; private set; }

    /// <summary>Whether the warning pulse runs.</summary>
    public bool IsCollapsedStarted { get; private set; }

    /// <summary>Set on a bar that shows no warning pulse.</summary>
    public bool IsStdFocus { get; init; }

    public Color CollapseKillColor { get; init; } = Palette.Kill;

    public Color CollapseCureColor { get; init; } = Palette.Cure;

    /// <summary>The pending repeat of the warning pulse.</summary>
    public Tween? OverColorTween { get; private set; }

    public bool IsTaunt { get; private set; }

    public bool IsStealth { get; private set; }

    /// <summary>Whether the player placed the stealth on the system.</summary>
    public bool IsStealthByUser { get; private set; }

    /// <summary>The systems whose opponent taunt holds this bar; one may appear more than once.</summary>
    public List<SystemName> IsTauntedOnOtherSystem { get; } = [];

    public bool SystemHitBool { get; private set; }

    public float SystemHitUserRatio { get; private set; } = 0.5f;

    public float SystemHitCurrentValue { get; private set; } = 1;

    private bool SystemHitUpdateUser { get; set; }

    private bool SystemHitUpdateOpponent { get; set; }

    /// <summary>The smaller of the player's bar and the opponent's bar seen from the other end.</summary>
    public float Depth => Math.Min(UserProgress.CurrentValue, 100 - OpponentProgress.CurrentValue);

    /// <summary>The side that is winning the system: Kill when the player's bar is shorter.</summary>
    public StageMode CollapseSide => UserProgress.CurrentValue < 100 - OpponentProgress.CurrentValue ? StageMode.Kill : StageMode.Cure;

    private Color CollapseColor => CollapseSide == StageMode.Kill ? CollapseKillColor : CollapseCureColor;

    private SystemTurn? Turn => Stage?.StageTurnManager.AllSystemTurns.FirstOrDefault(turn => turn.System == Name);

    /// <summary>The pulse of a weak system, which repeats faster as the system weakens.</summary>
    public void SetCollapseColor()
    {
        if (IsCollapsed || IsStdFocus)
        {
            return;
        }

        OverColor.Node.Active = true;
        var strength = (StartCollapseAt - Depth) / StartCollapseAt;

        // The pulse warns in the colour of the side about to take the system, read afresh at every repeat.
        var color = CollapseColor;
        Pulse(OverColor, color, strength * 0.5f, 0.5f);
        foreach (var glow in GroupGlows())
        {
            Light(glow, true);
            Pulse(glow, color, strength, 0.5f);
        }

        OverColorTween?.Kill();
        OverColorTween = Utils.DelayedCallWaitFrame(PulseInterval(strength), SetCollapseColor, this, ignoreTimeScale: false);
    }

    /// <summary>Seconds to the next warning pulse at a strength from 0, at depth 50, to 1, at depth 0.</summary>
    public static float PulseInterval(float strength) => Math.Max(1, 4 * (1 - strength));

    /// <summary>Pulses the overlay in a colour until something else changes it.</summary>
    public void SetOverColor(Color color, float alphaStrengh, float speed)
    {
        OverColor.KillTweens();
        OverColor.Node.Active = true;
        Pulse(OverColor, color, alphaStrengh, speed).OnComplete(() => SetOverColor(color, alphaStrengh, speed));
    }

    public void RemoveOverColor()
    {
        OverColor.KillTweens();
        OverColor.Node.Active = false;
    }

    /// <summary>Shows how far the system's turn has come, or drains it during a system hit.</summary>
    public void UpdateDamageValue()
    {
        if (Turn is not { } turn)
        {
            return;
        }

        var completion = turn.GetCompletionValue() / 100;
        float fill;
        if (!SystemHitBool)
        {
            fill = completion == 0 ? 1 : completion;
        }
        else
        {
            if (SystemHitUpdateUser)
            {
                SystemHitCurrentValue -= SystemHitUserRatio;
            }

            fill = SystemHitCurrentValue;
            if (SystemHitUpdateOpponent)
            {
                fill -= 1 - SystemHitUserRatio;
                SystemHitCurrentValue = fill;
            }
        }

        var meter = TurnMeterBar;
        meter.KillTweens();
        Tweens.To(() => meter.Fill, value => meter.Fill = value, fill, 0.25f).For(meter);
    }

    public void StartSystemHit()
    {
        SystemHitCurrentValue = 1;
        SystemHitBool = true;
        TurnMeterBar.Fill = 1;
    }

    public void SystemHit(bool updateUser, bool updateOpponent, float userRatio)
    {
        (SystemHitUpdateUser, SystemHitUpdateOpponent, SystemHitUserRatio) = (updateUser, updateOpponent, userRatio);
        SystemHitBool = true;
        UpdateDamageValue();
    }

    public void EndSystemHit() => SystemHitBool = false;

    /// <summary>Marks whether the player placed the stealth that hides the system.</summary>
    public void UpdateSystemAvailability()
    {
        if (!IsStealth || Stage is not { } stage)
        {
            return;
        }

        // Of several stealths the first decides, as the turn applies them in that order.
        var stealth = Turn?.ActiveBuffs.Find(buff => buff.BuffType == RealTimeSystemEffectType.Stealth);
        IsStealthByUser = stealth?.Source == stage;
    }

    // A recovered depth also clears a collapse overlay that outlived its collapse, unless the bar shows no warnings.
    private void CheckCollapse()
    {
        var depth = Depth;
        var turn = Turn;
        if (turn is { IsCollapsed: true } && !IsCollapsed)
        {
            EnterCollapse(turn);
        }
        else if (turn is { IsCollapsed: false } && IsCollapsed)
        {
            IsCollapsed = false;
        }

        if (depth < StartCollapseAt && !IsCollapsed && !IsCollapsedStarted)
        {
            OverColorTween?.Kill();
            OverColor.KillTweens();
            SetCollapseColor();
            IsCollapsedStarted = true;
        }
        else if (depth >= StartCollapseAt && (IsCollapsedStarted || (OverColor.Node.Active && !IsStdFocus)))
        {
            OverColorTween?.Kill();
            OverColor.KillTweens();
            OverColor.Node.Active = false;
            OverColor.Alpha = 0;
            IsCollapsedStarted = false;
            foreach (var glow in GroupGlows())
            {
                Light(glow, false);
            }
        }

        ShowAlerts();
    }

    private void EnterCollapse(SystemTurn turn)
    {
        var panel = AnatomyPanel?.HealthConditionPanel;
        panel?.UpdateAllConditions(1, false);
        panel?.LetGoOfCollapsed(Name);
        var (side, color) = (CollapseSide, CollapseColor);
        OverColor.KillTweens();
        OverColor.Node.Active = true;
        OverColor.Color = color.WithAlpha(0);
        OverColor.TweenAlpha(0.4f, 0.5f).Unscaled(false);
        OverColorTween?.Kill();
        foreach (var glow in GroupGlows())
        {
            glow.KillTweens();
            Light(glow, true);
            glow.Color = color.WithAlpha(0);
            glow.TweenAlpha(1, 0.5f).Unscaled(false);
        }

        IsCollapsed = true;
        IsUserCollapsed = turn.CollapsedBy == Stage;
        IsCollapsedStarted = false;
        SoundManager.Play("SystemCollapse");
        ModelView.ShakeAll(ShakeStrength, ShakeSeconds);
        if (AffiliatedVitamapSystem is { } group
            && (side == StageMode.Kill ? group.CollapsedPanel : group.ProtectedPanel) is { } overlay)
        {
            group.AnimateCollapsePanel(overlay);
        }

        StageManager.Instance()?.SystemCollapsed(Name);
    }

    private IEnumerable<Image> GroupGlows() =>
        AffiliatedVitamapSystem is { } group ? new[] { group.GlowBack, group.Border }.OfType<Image>() : [];

    // The group switches its glow and rim off when it is set up, so lighting them takes the image as well as its node.
    private static void Light(Image glow, bool lit) => glow.Enabled = glow.Node.Active = lit;

    private static Tween Pulse(Image image, Color color, float alpha, float seconds)
    {
        image.Color = color.WithAlpha(0);
        return image.TweenAlpha(alpha, seconds).Looped(2, yoyo: true).Unscaled(false);
    }
}
