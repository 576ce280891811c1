namespace Curavo.Game.Ui.Themes;

/// <summary>Holds the side that the interface is skinned for, and the named styles of both skins.</summary>
public sealed partial class Theme : Component
{
    public const string NodeName = "ThemeManager";

    static Theme() => GameLoop.Resetting += () => Instance = null;

    public event Action? ThemeChanged;

    public static Theme? Instance { get; set; }

    public ThemeType CurrentTheme { get; private set; } = ThemeType.Kill;

    public ThemeType SelectedTheme
    {
        get => CurrentTheme;
        set
        {
            if (CurrentTheme == value)
                return;

            CurrentTheme = value;
            ThemeChanged?.Invoke();
        }
    }

    /// <summary>The node to add to the first scene.</summary>
    public static Node Create() => new Node(NodeName).With(new Theme());

    /// <summary>
    /// The holder of this run: a restart takes it away, so the first scene makes it again. It starts on the side the hub
    /// opens on, so that a message of start-up wears the skin that the same message wears at home.
    /// </summary>
    public static Theme Ensure()
    {
        if (Instance is { } kept)
            return kept;

        var theme = Scenes.Persistent.Add(Create()).Require<Theme>();
        theme.SelectedTheme = ThemeType.Cure;
        return theme;
    }

    public static Theme? getInstance() => Instance;

    public bool UsesKill(bool inverse = false) => (CurrentTheme != ThemeType.Cure) != inverse;

    public ThemeStyle? FindStyle(string? name) =>
        string.IsNullOrEmpty(name) ? null : typeof(Theme).GetProperty(name)?.GetValue(this) as ThemeStyle;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        if (Node.Scene != Scenes.Persistent)
            Scenes.Persistent.Add(Node);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
