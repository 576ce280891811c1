using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene;

// The battle scene as its factory builds it: the controller's node, the ward behind, and the HUD in front.
public sealed partial class StageManager
{
    private const float UiLightIntensity = 0.15f;

    // Enough for the buffs on both squads at once, so that a battle makes no copies of them.
    private const int BuffPoolSize = 10;

    // From above left and in front of the doctors, as the eye of their pictures sees them.
    private static readonly Quaternion UiLightTurn = TurnOf(Vector3.UnitZ, Vector3.Normalize(new Vector3(0.3f, -0.5f, -1)));

    /// <summary>The battle scene, with its doctor card controller.</summary>
    public static Node CreateScene() => CreateScene(withCardController: true);

    /// <summary>Without a card controller, as tools and tests build it, the cards count as ready at once.</summary>
    public static Node CreateScene(bool withCardController)
    {
        var anatomy = AnatomyManager.Create();
        var map = HealthConditionPanel.Create();
        var bars = AnatomyPanel.Create();
        var cards = StackPanel.Create();
        var buy = SmallBuyPanel.Create();
        var picker = UserInputPanel.Create();
        var effects = EffectManager.Create();
        var monitor = Electrocardiogram.Create();
        BattleLayout.PatientPlaque.Place(monitor.Node);
        var chosen = SelectedDiseasePanel.Create();
        BattleLayout.DiseasePlaque.Place(chosen.Node);

        // The plaque tells of the disease on offer, and goes when the offer does.
        buy.Cleared += chosen.Hide;
        var hudNode = StageHud.Create(anatomy, [map, bars, monitor, chosen, cards, buy, picker, effects], out var hud);
        (hud.AnatomyPanel, hud.Electrocardiogram, hud.SelectedDiseasePanel) = (bars, monitor, chosen);
        (hud.CardsPanel, hud.BuyPanel, hud.UserInputPanel) = (cards, buy, picker);
        hudNode.AddChild(TurnBand(hud.TurnPanel = TurnPanel.Create()));
        var panel = new StagePanel { StageHud = hud };
        // One scanner serves both kinds of battle.
        var background = new BackgroundManager
        {
            TopBottomGlassCure = anatomy.GlassTopBottom,
            MiddleGlassCure = anatomy.GlassMiddle,
            TopBottomGlassKill = anatomy.GlassTopBottom,
            MiddleGlassKill = anatomy.GlassMiddle,
        };
        var ward = Kit.Backdrop().Named("BackgroundContainer").With(background);
        background.AllBackgroundLight.Add(ward.AddChild(WardLight.Create()));
        var screen = Kit.Screen("StagePanel", ward, hudNode)
            .With(new Canvas())
            .With(panel);
        var uiLight = new Light { Intensity = UiLightIntensity };
        hudNode.AddChild(new Node("UiLight") { LocalRotation = UiLightTurn }.With(uiLight));
        var dev = AbilityDevPanel.Create();
        BattleLayout.DevPanel.Place(dev.Node);
        hudNode.AddChild(dev.Node);
        var clock = new Clock();
        var manager = new StageManager
        {
            Clock = clock,
            StagePanel = panel,
            AnatomyManager = anatomy,
            HealthConditionPanel = map,
            AbilityManager = effects,
            AbilityDevPanel = dev,
            UiLight = uiLight,
        };
        panel.StageManager = manager;
        var pools = new ZKPoolingSystem(new PoolingItems(AbilityBuffUI.Template, BuffPoolSize));
        var root = new Node(CuravoSceneManager.STAGE_NAME, screen, TutorialManager.Create(), new Node("SoundManager").With(new SoundManager()), new Node("ZKPoolingSystem").With(pools)).Stretched().With(clock).With(new StageEventManager()).With(new StageEmergencyRoom());
        if (withCardController)
        {
            manager.VazavuvStageManager = root.Add(new VazavuvStageManager());
        }

        return root.With(new StageScene { ZKPoolingSystem = pools }).With(manager);
    }

    // The banner slides towards the side whose doctor takes the turn and stops beside that doctor, short of the scanner,
    // under the map and over the doctor's name and abilities: its band reaches the banner's margin past both doctors.
    private static Node TurnBand(TurnPanel banner)
    {
        var beside = BattleLayout.Doctor.X + BattleLayout.Doctor.Width + Space.Small - TurnPanel.SideMargin;
        var mapFoot = BattleLayout.Map.Y + BattleLayout.Map.Height;
        var nameTop = BattleLayout.FirstAbility.Y - StackUICharacterSelectedPanel.NameHeight - Space.Small;
        var top = (mapFoot + nameTop - TurnPanel.Height) / 2;
        var band = new BattleBox(beside, top, Space.FrameWidth - (2 * beside), TurnPanel.Height).Place(new Node("TurnBand").Untouchable());
        band.AddChild(banner.Node.At(Anchor.Center));
        return band;
    }

    private static Quaternion TurnOf(Vector3 from, Vector3 to) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(Vector3.Dot(from, to)));

    /// <summary>Makes the battle scene known by the name under which the start-up routes to it.</summary>
    public static void RegisterScene() => Scenes.Register(new SceneObject(CuravoSceneManager.STAGE_NAME).Path, CreateScene);

    private void BindButtons()
    {
        if (StageHud is not { } hud)
        {
            return;
        }

        hud.PauseButton?.OnClick += PauseButtonClicked;
        hud.FastForwardButton?.OnClick += FastForwardClicked;
        hud.AutoButton?.OnClick += OnAutoButtonClicked;
        hud.SettingButton?.OnClick += OnSettingButtonClicked;
    }
}
