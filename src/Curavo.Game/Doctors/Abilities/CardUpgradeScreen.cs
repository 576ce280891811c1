/*
 * Builds and animates a card display in which an icon and its effect copy share one node that
 * floats up and down among particles. Create assembles the nodes, OnCreate records where the icon
 * node rests, and Appear restarts particles, float and fade from that recorded place. Disappear
 * stops what would otherwise run on. OnCreate therefore has to run before the first Appear.
 */
using Curavo.Engine.Particles;
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Abilities;

/// <summary>A doctor's card floating in a holographic glow, shown for an upgrade; kept for the scene though no screen leads here.</summary>
public sealed class CardUpgradeScreen : ScreenBase
{
    private const float Float = 40;
    /// <summary>
    /// Time for one rise of Float; the yoyo loop then plays the same way back down.
    /// </summary>
    private const float FloatSeconds = 5;
    /// <summary>
    /// The icons wait this long at alpha 0, then take FadeSeconds to come in: 0.25 + 0.5 = 0.75
    /// seconds in all.
    /// </summary>
    private const float FadeDelay = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const int Flashes = 9;

    public required Label CardName { get; init; }

    public required Label CardCurrentLevel { get; init; }

    public required Label CardNextLevel { get; init; }

    public required Image CardIcon { get; init; }

    public required Image CardIconEffect { get; init; }

    public required Node CardIconRT { get; init; }

    public required List<ParticleEmitter> HoloParticle { get; init; }

    public Vector2 cardIconStartPos { get; private set; }

    /// <summary>
    /// The base title is a format string that takes the doctor's name; without a doctor the name is
    /// empty.
    /// </summary>
    public override string Title => string.Format(base.Title, userStageOptions?.CurrentDoctor?.DoctorData.Name ?? "");

    public static Node Create()
    {
        // The particles wait for Appear to play them instead of starting when the node is enabled.
        var holo = new ParticleEmitter(Holo) { PlaysOnEnable = false };
        var node = Kit.Screen(
            "CardUpgradeScreen",
            new Node("HoloParticle").At(Anchor.Center).With(holo),
            Kit.Stack(
                    "CardIconRT",
                    Kit.Icon("CardIconEffect", null, 360, out var effect, Palette.Cure),
                    Kit.Icon("CardIcon", null, 360, out var icon))
                .Sized(360, 360)
                .CenteredOn(Anchor.Center, 0, -60)
                .As(out var rect),
            Kit.Label("CardName", TextStyle.Hero.Centered, out var name).Band(760, 70),
            Kit.Row(
                    "Levels",
                    Space.Large,
                    Kit.Label("CardCurrentLevel", TextStyle.Title, out var current),
                    Kit.Glyph("Next", 32, Palette.Muted),
                    Kit.Label("CardNextLevel", TextStyle.Title.Gold, out var next))
                .Aligned(Anchor.Center)
                .Band(850, 50));
        var screen = new CardUpgradeScreen
        {
            ScreenName = ScreenName.CardUpgrade,
            CardName = name,
            CardCurrentLevel = current,
            CardNextLevel = next,
            CardIcon = icon,
            CardIconEffect = effect,
            CardIconRT = rect,
            HoloParticle = [holo],
        };
        return node.With(screen);
    }

    /// <summary>
    /// The caller's last argument is ignored: the base always receives true.
    /// </summary>
    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher) =>
        base.Init(options, mode, true);

    public override void Appear(float speed)
    {
        base.Appear(speed);
        CardName.Text = userStageOptions?.CurrentDoctor?.DoctorData.Name ?? "";
        // Copies the sprite CardIcon holds now; one assigned later reaches the effect only at the
        // next Appear.
        CardIconEffect.Sprite = CardIcon.Sprite;
        HoloParticle.ForEach(particle => particle.Play(withChildren: true));
        // An earlier showing may have been cut off in mid-float, so the node goes back to rest
        // before the new tween starts.
        CardIconRT.AnchoredPosition = cardIconStartPos;
        CardIconRT.TweenAnchoredPosition(cardIconStartPos + new Vector2(0, Float), FloatSeconds).Eased(Ease.InOutCubic).Looped(Tween.Forever, yoyo: true);
        foreach (var image in new[] { CardIcon, CardIconEffect })
        {
            // A finished fade leaves alpha at 1, so each showing has to start again from 0.
            image.Color = CardIcon.Color.WithAlpha(0);
            image.TweenAlpha(1, FadeSeconds).Delayed(FadeDelay).Eased(Ease.Flash(Flashes)).For(image);
        }
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        HoloParticle.ForEach(particle =>
        {
            particle.Stop(withChildren: true);
            // Stopping alone would leave particles already emitted to live out their time, up to
            // 2.5 seconds.
            particle.Clear(withChildren: true);
        });
        base.Disappear(speed, disableScreenOnFinish);
        // The float loops forever and would never end by itself; the fades are finite.
        CardIconRT.KillTweens();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cardIconStartPos = CardIconRT.AnchoredPosition;
    }

    private static ParticleStyle Holo => new()
    {
        Blend = BlendMode.Additive,
        Bursts = [(0, 40)],
        Area = new Vector2(420, 420),
        Speed = (10, 40),
        Life = (1, 2.5f),
        Size = (6, 14),
        SizeOverLife = [1, 0.2f],
        Colors = [Palette.Cure, Palette.Text],
    };
}
