using Curavo.Game.App.Analytics;

namespace Curavo.Game.Home;

/// <summary>A screen of the home scene: fades in and out, and asks the home-screen manager for every navigation.</summary>
public abstract class ScreenBase : Component
{
    private CanvasGroup? screenCanvasGroup;

    /// <summary>Raised by the screen, or by others on its behalf, to ask for a navigation.</summary>
    public event ScreenEvent? NavigationChange;

    /// <summary>Raised when a <see cref="Disappear"/> has run its time.</summary>
    public event Action? OnDisappearFinish;

    /// <summary>For listeners of screens that say when they are fully shown; no screen of the game does.</summary>
#pragma warning disable CS0067
    public event Action? OnAppearFinish;
#pragma warning restore CS0067

    /// <summary>When set, the screen is shown without input and enables itself later.</summary>
    public bool ManualEnable { get; init; }

    public ScreenSwitcher? ScreenSwitcher { get; set; }

    public required ScreenName ScreenName { get; init; }

    public ScreenType ScreenType { get; init; } = ScreenType.MainCanvas;

    public bool IsEnable { get; private set; }

    public bool IsVisible { get; private set; }

    public virtual string Title => Texts.Get($"Homescreen.{ScreenName}.Title");

    protected StageMode stageMode { get; private set; }

    protected UserStageOptions? userStageOptions { get; private set; }

    protected CanvasGroup ScreenCanvasGroup => screenCanvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    public virtual void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        (userStageOptions, stageMode) = (options, mode);
        Node.Active = true;
        InitScreen();
        if (CreateChildrenScreenSwitcher)
            ScreenSwitcher!.CreateChildrenComponentList();
    }

    public void InitScreen()
    {
        Node.CentredInFrame();
        screenCanvasGroup = Node.GetOrAdd<CanvasGroup>();
        ScreenSwitcher ??= Node.GetOrAdd<ScreenSwitcher>();
        ScreenSwitcher.Init();
    }

    /// <summary>Whether the screen is shown and has faded all the way in.</summary>
    public bool HasArrived => IsVisible && ScreenCanvasGroup.Alpha >= 1;

    public virtual void Appear(float speed)
    {
        IsVisible = true;
        Tweens.Kill(ScreenCanvasGroup);
        if (!ManualEnable)
            SetScreenEnable(true);

        ScreenCanvasGroup.TweenAlpha(1, speed).For(ScreenCanvasGroup);
        try
        {
            AnalyticsManager.Instance?.TrackScreenNav(ScreenName);
        }
        catch (Exception failure)
        {
            // A visit that cannot be counted must not keep the screen from showing.
            Log.Warning($"The visit of {ScreenName} was not counted: {failure.Message}");
        }
    }

    public virtual void Disappear(float speed, bool disableScreenOnFinish)
    {
        IsVisible = false;
        Tweens.Kill(ScreenCanvasGroup);
        if (speed == 0)
        {
            ScreenCanvasGroup.Alpha = 0;
            OnDisappearFinish?.Invoke();
            if (disableScreenOnFinish)
                SetScreenEnable(false);

            return;
        }

        ScreenCanvasGroup.TweenAlpha(0, speed).For(ScreenCanvasGroup).OnComplete(() =>
        {
            if (disableScreenOnFinish)
                SetScreenEnable(false);
        });

        // A timer of its own: an Appear that cancels the fade still lets the listeners hear that the time has run.
        Tweens.After(speed, () => OnDisappearFinish?.Invoke());
    }

    /// <summary>Off on a screen that is still visible only blocks input; off on a hidden one switches its tree off.</summary>
    public virtual void SetScreenEnable(bool enable)
    {
        ScreenCanvasGroup.BlocksPointer = enable;
        ScreenCanvasGroup.Interactable = enable;
        IsEnable = enable;
        if (enable || !IsVisible)
            ScreenSwitcher?.SetEnable(enable);
    }

    /// <summary>Puts every button of the screen back to its resting look.</summary>
    public virtual void GoingTo()
    {
        foreach (var button in Node.GetAllInChildren<GenericButton>(includeInactive: true))
            button.SetDefaultStyle(0, false, false);
    }

    public virtual void Save(bool isBack)
    {
    }

    /// <summary>Asks for a navigation from this screen.</summary>
    public void RaiseNavigationChange(ScreenName target, float speed) => NavigationChange?.Invoke(this, target, speed);

    /// <summary>Drops every listener that waits for the end of a disappearance.</summary>
    public void ClearDisappearListeners() => OnDisappearFinish = null;

    protected override void OnCreate() => InitScreen();
}
