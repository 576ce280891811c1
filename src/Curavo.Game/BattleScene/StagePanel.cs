namespace Curavo.Game.BattleScene;

/// <summary>The root of the battle HUD: selects the system that the player looks at and keeps the system bars in step.</summary>
public sealed partial class StagePanel : Component
{
    private const float ZoomTime = 0.75f;
    private const float MasteryTime = 0.25f;
    private const float MuscleRefreshTime = 0.1f;

    private AnatomyPanel? listened;

    public StageManager? StageManager { get; set; }

    public StageHud? StageHud { get; set; }

    private AnatomyManager? Anatomy => StageManager?.AnatomyManager;

    private IReadOnlyList<SystemName> AvailableSystems => StageManager?.Stage?.StageAnatomyManager.AvailableSystems ?? [];

    public void Init()
    {
        StageHud?.StageTopPanel?.Init();
        if (StageHud?.AnatomyPanel is { } bars && listened != bars)
        {
            listened = bars;
            bars.OnClick += SystemClicked;
        }
    }

    /// <summary>A click on a system bar, which the anatomy panel hands on with the bar's node.</summary>
    public void SystemClicked(Node barObject)
    {
        if (barObject.Get<SystemBar>() is { } bar)
        {
            SetSelectedSystemByName(bar.Name);
        }
    }

    /// <summary>Shows one system on the body, the map, the cards and the masteries; the one already shown changes nothing.</summary>
    public void SetSelectedSystemByName(SystemName system)
    {
        if (Anatomy is { } anatomy && anatomy.CurrentOverSystem == system)
        {
            return;
        }

        Anatomy?.SetOverSystem(system, StageManager?.HealthConditionPanel?.IsOpen != true);
        foreach (var bar in StageHud?.AnatomyPanel?.AllSystemBar ?? [])
        {
            bar.Selected = bar.Name == system;
        }

        StageManager?.HealthConditionPanel?.ZoomInSystem(system, ZoomTime, null);
        StageHud?.CardsPanel?.UpdateCategory(system.ToString());
        foreach (var panel in StageHud?.CardsPanel?.CharacterSelectedPanel ?? [])
        {
            panel.EnableMastery(system.ToString(), MasteryTime);
        }

        RefreshMuscleOnce(Anatomy?.BodyAnimation?.BodyFat);
    }

    // The last muscle change may have left the morph switched off before its final look was drawn; one short showing
    // draws it, and only on the first selection that asks for it.
    private static void RefreshMuscleOnce(BodyFat? fat)
    {
        if (fat is not { ForceMuscleRefreshOnSelected: true })
        {
            return;
        }

        if (fat.MuscleMorphObject is { Enabled: false } muscle)
        {
            muscle.Enabled = true;
            Tweens.After(MuscleRefreshTime, () => muscle.Enabled = false, unscaled: true);
        }

        fat.ForceMuscleRefreshOnSelected = false;
    }

    /// <summary>Once per tick of the model: each bar's availability, then whether it may be played.</summary>
    public void UpdateSystemBarAvailability()
    {
        if (StageHud?.AnatomyPanel is not { } bars)
        {
            return;
        }

        foreach (var system in AvailableSystems)
        {
            bars.GetSystemBarBySystemName(system)?.UpdateSystemAvailability();
        }

        foreach (var system in AvailableSystems)
        {
            SetEnableSystem(system);
        }
    }

    /// <summary>A system taunted towards another, or hidden by the opponent's stealth, cannot be played.</summary>
    public void SetEnableSystem(SystemName system)
    {
        if (StageHud?.AnatomyPanel?.GetSystemBarBySystemName(system) is not { } bar)
        {
            return;
        }

        var enabled = IsPlayable(bar.IsTauntedOnOtherSystem.Count > 0, bar.IsStealth, bar.IsStealthByUser);
        bar.SetEnable(enabled);
        StageManager?.HealthConditionPanel?.Vitamap?.GetSystemByName(system)?.SetEnable(enabled);
    }

    public void ManualUpdate() => StageHud?.AnatomyPanel?.ManualUpdate();

    public void Dispose()
    {
        foreach (var bar in StageHud?.AnatomyPanel?.AllSystemBar ?? [])
        {
            bar.Dispose();
        }

        Anatomy?.CurrentOverSystem = SystemName.Undefined;
    }

    /// <summary>Whether a system bar may be played, from its taunt and stealth.</summary>
    public static bool IsPlayable(bool tauntedElsewhere, bool stealth, bool stealthByPlayer) =>
        !tauntedElsewhere && (!stealth || stealthByPlayer);

    protected override void OnDestroy() => listened?.OnClick -= SystemClicked;
}
