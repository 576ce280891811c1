namespace Curavo.Game.App.Settings;

/// <summary>
/// The one settings window, shown inside a popup: volumes, language, graphics quality, the game-service account and
/// support on the home screen; the way out of a battle in a battle. Each run of the start-up has one: the restart
/// ends it with the message manager that holds its content, and the first scene makes the next.
/// </summary>
public sealed partial class SettingsPanel : Component
{
    public const string ObjectName = "SettingsPanel";
    public const string SettingsMessageId = "SettingsPanel";
    public const int Min_Height_InGame = 350;
    public const int Min_Height_Homescreen = 450;

    private Slider musicSlider = null!;
    private Slider soundSlider = null!;
    private Dropdown languageDropdown = null!;
    private Dropdown graphicDropdown = null!;
    private Image gameServiceIcon = null!;
    private Label gameServiceUserId = null!;
    private GenericButton supportButton = null!;
    private GenericButton restartButton = null!;
    private GenericButton mainMenu = null!;
    private Label debugBox = null!;
    private readonly List<(Label Label, string Key)> rowLabels = [];
    private Node generalSettings = null!;
    private bool listening;

    static SettingsPanel() => GameLoop.Resetting += () =>
    {
        Instance = null;
        Battle = null;
    };

    private SettingsPanel(string supportAddress) => SupportAddress = supportAddress;

    /// <summary>Raised every time the panel opens.</summary>
    public event Action? OnShowPanel;

    public static SettingsPanel? Instance { get; private set; }

    public static IReadOnlyList<GraphicInfo> Graphics { get; } =
    [
        new("SettingsPanel.Graphics.Low", 0),
        new("SettingsPanel.Graphics.Medium", 1),
        new("SettingsPanel.Graphics.High", 2),
    ];

    // "Deutsche" is how the selector has always named German; players find it by that name.
    public static IReadOnlyList<LangInfo> Languages { get; } =
    [
        new("English", "en", 0),
        new("Español", "es", 1),
        new("Português", "pt", 2),
        new("Français", "fr", 3),
        new("Deutsche", "de", 4),
        new("русский", "ru", 5),
    ];

    // The game also plays in languages that the box does not offer, when the device brings one at the first start;
    // the box then names it, by the name its own speakers use, and chooses none of its options.
    private static readonly Dictionary<string, string> NotOffered = new(StringComparer.Ordinal)
    {
        ["it"] = "Italiano",
        ["zh"] = "简体中文",
    };

    /// <summary>The battle in progress; it sets itself here, and calls <see cref="ResetToDefault"/>, at every set-up.</summary>
    public static IBattleSettings? Battle { get; set; }

    public bool IsSettingPanelOpen { get; private set; }

    /// <summary>The panel or one of its questions holds the battle paused.</summary>
    public bool IsAnyOptionOpen { get; private set; }

    public string SupportAddress { get; }

    /// <summary>Saves the local game data; replaced where there is no profile file.</summary>
    public Action SaveLocal { get; set; } = GameData.Save;

    /// <summary>The content that the popup shows.</summary>
    public Node Panel { get; private set; } = null!;

    public string DebugText => debugBox.Text;

    public GenericButton MainMenu => mainMenu;

    /// <summary>Makes the run's panel on a persistent node; a running one is kept and returned.</summary>
    /// <param name="supportAddress">Where support mail goes, a setting of the build.</param>
    public static SettingsPanel Start(string supportAddress = "")
    {
        if (Instance is { } running)
        {
            return running;
        }

        Instance = new SettingsPanel(supportAddress);
        Scenes.Persistent.Add(new Node(ObjectName).With(Instance));
        return Instance;
    }

    public void ShowSettingsPanel(bool isFromHomescreen)
    {
        if (IsSettingPanelOpen)
        {
            return;
        }

        IsAnyOptionOpen = IsSettingPanelOpen = true;
        IsFromHomescreen = isFromHomescreen;
        WriteTexts();
        generalSettings.Active = isFromHomescreen;
        mainMenu.Node.Active = restartButton.Node.Active = !isFromHomescreen;
        if (isFromHomescreen)
        {
            SetSettings();
        }
        else
        {
            mainMenu.SetEnabled(CanLeave(Battle?.Options));
            SetGraphicFromRecord();
        }

        debugBox.Text = DeviceReport();
        Panel.Active = true;
        var manager = MessageManager.Instance;
        if (!listening)
        {
            manager.OnMessageClose += OnMessageClosed;
            listening = true;
        }

        manager.AddMessage(new Message
        {
            MessageId = SettingsMessageId,
            Title = Texts.Get("SettingsPanel.Title"),
            StyleName = MessageStyles.Simple,
            MessageContent = Panel,
            Icon = Sprites.FromTheme("SettingsIcon"),
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
            DontDestroyContentOnDismiss = true,
            MessageContentResizeToFit = false,
            OnButtonClicked = (_, text) =>
            {
                if (string.IsNullOrEmpty(text))
                {
                    IsAnyOptionOpen = false;
                    MessageManager.Instance.CloseMessage(SettingsMessageId);
                }
            },
        });
        OnShowPanel?.Invoke();
    }

    public bool IsFromHomescreen { get; private set; }

    /// <summary>Puts the stored values into the controls; a moved slider applies its volume at once.</summary>
    public void SetSettings()
    {
        if (Record is { } settings)
        {
            soundSlider.Value = settings.SoundVolume;
            musicSlider.Value = settings.MusicVolume;
        }

        var culture = GameData.IsLoaded ? GameData.Current.GameSettings.Culture : "";
        if (Languages.FirstOrDefault(language => language.Id == culture) is { } chosen)
        {
            languageDropdown.Value = chosen.Index;
        }
        else if (NotOffered.TryGetValue(culture, out var name))
        {
            // Choosing none, closing the panel leaves the language as it is.
            languageDropdown.NoChoiceCaption = name;
            languageDropdown.SetSilently(-1);
        }

        SetGraphicFromRecord();
        gameServiceIcon.Sprite = Sprites.FromTheme("GooglePlayLogo");
        gameServiceUserId.Text = GameServiceManager.GameService is { IsSignedIn: true } service
            ? service.PlayerName
            : Texts.Get("SettingsPanel.Account.NotConnected").ToUpperInvariant();
    }

    /// <summary>Closes the popup; the battle may resume at once, as after the close button.</summary>
    public void CloseSettingsPanel()
    {
        IsAnyOptionOpen = false;
        IsSettingPanelOpen = false;
        MessageManager.Existing?.CloseMessage(SettingsMessageId);
    }

    public void ResetToDefault() => IsAnyOptionOpen = IsSettingPanelOpen = false;

    /// <summary>True unless the battle is one of the three that teach the game.</summary>
    public static bool CanLeave(UserStageOptions? options)
    {
        if (options?.CurrentCampaign is not { } campaign)
        {
            return true;
        }

        var mission = options.CurrentMission?.MissionData;
        return campaign.CampaignId > 1
            || (campaign.CampaignId == 1 && mission is not null && (mission.ChapterId > 1 || (mission.ChapterId == 1 && mission.Number > 3)));
    }

    protected override void OnCreate()
    {
        Panel = Build(this).Hidden();
        Node.AddChild(Panel);
        mainMenu.OnClick += MainMenuClick;
        supportButton.OnClick += OnSupportButtonClicked;
        restartButton.OnClick += RestartStageClick;
        languageDropdown.ValueChanged += LanguageChanged;
        graphicDropdown.SetSilently(0);
        graphicDropdown.ValueChanged += GraphicsChanged;
        soundSlider.ValueChanged += SoundSliderChanged;
        musicSlider.ValueChanged += MusicSliderChanged;
        GameWindow.Closing += StoreWhileOpen;
        WriteTexts();
    }

    // The panel lives for the whole run and is made at its start, before the texts are read; so they are written
    // again at each showing.
    private void WriteTexts()
    {
        rowLabels.ForEach(row => row.Label.Text = Texts.Get(row.Key));
        supportButton.ButtonText?.Text = Texts.Get("SettingsPanel.Support");
        restartButton.ButtonText?.Text = Texts.Get("SettingsPanel.RestartStage");
        mainMenu.ButtonText?.Text = Texts.Get("SettingsPanel.MainMenu").ToUpperInvariant();
        graphicDropdown.Options = [.. Graphics.Select(graphic => Texts.Get(graphic.Graphic))];
    }

    protected override void OnDestroy()
    {
        GameWindow.Closing -= StoreWhileOpen;
        if (listening && MessageManager.Existing is { } manager)
        {
            manager.OnMessageClose -= OnMessageClosed;
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static SettingState? Record => GameData.IsLoaded ? GameData.Current.MetaDataState?.SettingState : null;

    private void SetGraphicFromRecord()
    {
        if (Record is { Graphic: >= 0 and var graphic })
        {
            graphicDropdown.Value = graphic;
        }
    }

    private void OnMessageClosed(Message message, string? text)
    {
        if (message.MessageId != SettingsMessageId)
        {
            return;
        }

        MessageManager.Instance.OnMessageClose -= OnMessageClosed;
        listening = false;
        IsSettingPanelOpen = false;
        StoreChoices();
    }

    // Closing the window with the panel open keeps what it shows, as closing the panel first would have.
    private void StoreWhileOpen()
    {
        if (IsSettingPanelOpen)
        {
            StoreChoices();
        }
    }

    /// <summary>Puts the volumes, quality and language that the controls show into the records.</summary>
    private void StoreChoices()
    {
        if (Record is { } settings)
        {
            settings.SoundVolume = (int)soundSlider.Value;
            settings.MusicVolume = (int)musicSlider.Value;
            if (Quality.PerformanceManager.Instance is { } quality)
            {
                settings.Graphic = quality.QualityInfo.QualityLevel;
            }
        }

        ChooseCulture();
    }
}
