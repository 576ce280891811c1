using System.Globalization;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The bar of one body system: both sides' progress on it, its health, and its alerts.</summary>
public sealed partial class SystemBar : Component
{
    public const float AnimationTime = 0.5f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether the two progress bars are cut to the ratio of the sides' health pools; set per battle.</summary>
    public static bool USE_PROGRESS_RESIZE { get; set; } = true;

    // Each battle sets it anew; a fresh engine starts from the default, as the first battle of a process does.
    static SystemBar() => GameLoop.Resetting += () => USE_PROGRESS_RESIZE = true;

    /// <summary>Raised with the bar's node when it is clicked while enabled.</summary>
    public event Action<Node>? OnClick;

    public SystemName Name { get; set; }

    /// <summary>The 3D view of the system; none when the system is not in the battle.</summary>
    public SystemBase? SystemBase { get; set; }

    /// <summary>The bar reacts to clicks.</summary>
    public bool IsEnable { get; private set; } = true;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            var shown = value ? 1 : 0;
            SystemTime.TweenAlpha(shown, AnimationTime).Unscaled();
            BackSelected.TweenAlpha(shown, AnimationTime).Unscaled();
            Button.Enabled = true;
            Button.Interactable = !value;
        }
    }

    /// <summary>The images greyed while the bar is disabled.</summary>
    public List<ImageKeepColor> ImageToGrayscale { get; } = [];

    /// <summary>The vitamap group of the system.</summary>
    public HealthConditionSystemBase? AffiliatedVitamapSystem { get; private set; }

    /// <summary>The map node named after the system, which carries its frost.</summary>
    public HealthConditionNodeBase2D? VitamapSystemNode { get; private set; }

    /// <summary>The panel that holds the bar; the other bars are reached through it.</summary>
    public AnatomyPanel? AnatomyPanel { get; set; }

    private Stage? Stage => SystemBase?.AnatomyManager?.Stage;

    /// <summary>Binds the bar to its system view, sizes the two progress bars and finds the system's group on the map.</summary>
    public void Init()
    {
        if (SystemBase is not { } system)
        {
            return;
        }

        OverColor.KillTweens();
        OverColor.Node.Active = false;
        ResizeProgress(system);
        system.AnatomyPopupChanged += AnatomyPopupChanged;
        var vitamap = AnatomyPanel?.HealthConditionPanel?.Vitamap;
        AffiliatedVitamapSystem = vitamap?.AllSystems.Find(group => group.SystemName == Name);
        VitamapSystemNode = AffiliatedVitamapSystem?.AllNodes.Find(node => node.Node.Name == Name.ToString());
        Button.Enabled = true;
        Tweens.After(0.1f, () => Button.Enabled = true).For(this);
    }

    /// <summary>Shows the bar's values at once, as after a new start.</summary>
    public void ForceReset()
    {
        if (SystemBase is null)
        {
            return;
        }

        IsCollapsed = false;
        UpdateStat(0, 0);
    }

    /// <summary>Follows the model after a battle step; <paramref name="impact"/> is not read.</summary>
    public void UpdateSystemBar(float impact)
    {
        if (SystemBase is not null)
        {
            UpdateHealthValue();
        }
    }

    public void UpdateHealthValue()
    {
        if (SystemBase is null)
        {
            return;
        }

        UpdateDamageValue();
        UpdateStat(0, 0.2f);
        CheckCollapse();
    }

    /// <summary>Moves both sides' bars and markers to the model's values over <paramref name="speed"/>; <paramref name="stat"/> is not read.</summary>
    public void UpdateStat(float stat, float speed)
    {
        if (IsCollapsed || SystemBase is not { } system || Stage is not { } stage)
        {
            return;
        }

        var user = SideValue(system, stage.StageMode);
        var opponent = SideValue(system, stage.Opponent.StageMode);
        UserProgress.SetValue(user, speed);
        OpponentProgress.SetValue(opponent, speed);

        var (userAt, opponentAt) = MarkerPositions(user, opponent);
        KillIndicator.TweenAnchoredX(stage.StageMode == StageMode.Kill ? userAt : opponentAt, speed).Unscaled();
        CureIndicator.TweenAnchoredX(stage.StageMode == StageMode.Cure ? userAt : opponentAt, speed).Unscaled();

        var opponentBody = stage.GetOpponentAnatomyManager();
        HealthPoints = HealthLeft(opponentBody, Name);
        IsHealthLow = HealthPoints < opponentBody.TotalHealth * StartCollapseAt / 100;
        HpTextWhite.Text = Texts.Get("Stage.InfoText.SystemInfoPanel.Hp", Texts.Number(HealthPoints));
    }

    /// <summary>The health a bar shows for a system: what the opponent's side has not yet taken of its pool, never below 0.</summary>
    public static int HealthLeft(IAnatomyManager opponentBody, SystemName system)
    {
        var damage = Math.Abs(opponentBody.GetSystemInfoByName(system)?.TotalDamage ?? 0);
        return Math.Max(0, HealthRating.Whole(opponentBody.TotalHealth - damage));
    }

    /// <summary>Enables or disables the bar; a disabled one is greyed and ignores clicks.</summary>
    public void SetEnable(bool enable)
    {
        Button.Enabled = true;
        HexCanvasGroup.Interactable = HexCanvasGroup.BlocksPointer = enable;
        IsEnable = enable;
        foreach (var kept in ImageToGrayscale)
        {
            if (kept.UsesGreyscale)
            {
                kept.Image.Greyscale = !enable;
            }
            else
            {
                kept.Image.Color = enable ? kept.Color : Grey.WithAlpha(kept.Image.Color.A);
            }
        }
    }

    public void Clicked()
    {
        if (!IsEnable)
        {
            return;
        }

        SoundManager.Play("AnatomyPanel_ButtonClicked");
        OnClick?.Invoke(Node);
    }

    /// <summary>Lets go of the system at the end of the battle.</summary>
    public void Dispose()
    {
        if (IsTaunt)
        {
            SetTaunt(false, true);
        }

        if (IsStealth)
        {
            SetStealth(false, false);
        }

        SetEnable(true);
        OverColorTween?.Kill();
        AbilityBuffUIPanel?.Dispose();
        if (SystemBase is { } system)
        {
            system.AnatomyPopupChanged -= AnatomyPopupChanged;
            system.Destroy();
        }

        SystemBase = null;
    }

    public void Remove() => Node.Active = false;

    public void Show() => Node.Active = true;

    public void AnatomyPopupChanged() => Button.Enabled = true;

    public void SetState(float speed) => Button.Enabled = true;

    /// <summary>A short pop of a figure over the bar.</summary>
    public void SetInstantImpact(string value)
    {
        var text = SystemInstantImpact;
        text.KillTweens();
        text.Node.KillTweens();
        text.Text = value;
        text.Node.Active = true;
        text.Alpha = 0;
        text.TweenAlpha(1, 0.25f);
        text.Node.LocalScale = new Vector3(1.5f);
        text.Node.TweenScale(1, 0.25f).Eased(Ease.OutBounce);
        text.TweenAlpha(0, 1).Delayed(1).OnComplete(() => text.Node.Active = false);
    }

    public static string DoFormat(double value) => string.Format(CultureInfo.CurrentCulture, "{0:0.0}", value);

    protected override void OnCreate()
    {
        OverColor.Node.Active = true;
        foreach (var (image, usesGreyscale) in ImagesToGrey)
        {
            ImageToGrayscale.Add(new ImageKeepColor(image, image.Color, usesGreyscale));
        }

        IsEnable = true;
        Button.Clicked += Clicked;
        SystemInstantImpact.Node.Active = false;
        SystemNameText.Text = Texts.Get($"Anatomy.{Name}").ToUpper(CultureInfo.CurrentCulture);
        if (AbilityBuffUIPanel is { } buffs)
        {
            buffs.OnAbilityBuffAdded += AbilityBuffAdded;
            buffs.OnAbilityBuffRemoved += AbilityBuffRemoved;
        }
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        OverColorTween?.Kill();
    }

    // A side in Kill mode follows the system's health, a side in another mode its recovery.
    private static float SideValue(SystemBase system, StageMode mode) =>
        mode == StageMode.Kill ? system.SystemHealth : system.SystemRecovery;
}
