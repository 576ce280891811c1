namespace Curavo.Game.App.Ads;

/// <summary>
/// The built-in rewarded video: a short run of the ward's own notices with a bar for the time left. It can be
/// collected once the time has run, and it runs on real time so that a paused battle does not stop it.
/// </summary>
public sealed partial class AdPanel : Component
{
    public const float DefaultSeconds = 5;

    private const int Notices = 3;

    private Label slogan = null!;
    private Label line = null!;
    private ZKProgressBar bar = null!;
    private Label countdown = null!;
    private GenericButton collect = null!;
    private int shownNotice = -1;
    private int shownSeconds = -1;

    private AdPanel(float seconds) => Seconds = seconds;

    /// <summary>Raised once, on the first frame the panel is on the screen.</summary>
    public event Action? Opened;

    /// <summary>Raised once, when the player collects.</summary>
    public event Action? Collected;

    public float Seconds { get; }

    public float Elapsed { get; private set; }

    public bool CanCollect => Elapsed >= Seconds;

    public GenericButton CollectButton => collect;

    public static Node Create(float seconds, out AdPanel panel)
    {
        panel = new AdPanel(seconds);
        return Build(panel);
    }

    protected override void OnStart()
    {
        collect.SetEnabled(false);
        collect.OnClick += _ => Collect();
        Show();
        Opened?.Invoke();
    }

    protected override void OnFrame()
    {
        Elapsed = MathF.Min(Seconds, Elapsed + Time.UnscaledDelta);
        Show();
    }

    private void Show()
    {
        var notice = (int)(Elapsed / Seconds * Notices) % Notices;
        if (notice != shownNotice)
        {
            shownNotice = notice;
            slogan.Text = Texts.Get($"Ads.Panel.Slogan{notice + 1}");
            line.Text = Texts.Get($"Ads.Panel.Line{notice + 1}");
        }

        bar.SetValue(Elapsed / Seconds * 100, 0, force: true);
        var left = (int)MathF.Ceiling(Seconds - Elapsed);
        if (left != shownSeconds)
        {
            shownSeconds = left;
            countdown.Text = left > 0 ? Texts.Get("Ads.Panel.Countdown", left) : Texts.Get("Ads.Panel.Ready");
            collect.SetEnabled(left == 0);
        }
    }

    private void Collect()
    {
        if (CanCollect)
        {
            collect.SetEnabled(false);
            Collected?.Invoke();
        }
    }
}
