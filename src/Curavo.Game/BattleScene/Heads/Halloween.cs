using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Heads;

/// <summary>The pumpkin head: the ward's lights go out, the patient is lit warm from low angles, the candle in the
/// pumpkin flickers now and then, and the battle's music turns to the season's with rain outside.</summary>
public sealed class Halloween : CustomHead
{
    public const string MusicPath = "Sounds/Music/Music_Halloween";
    public const string RainPath = "Sounds/Rain";

    private static readonly Color CandleLight = new(1, 0.7882353f, 0.59607846f);
    private static readonly Color InterfaceGlow = new(0.7490196f, 0.5764706f, 0.41960785f);
    private static readonly Color Flicker = new(0.56078434f, 0.39215687f, 0.12941177f);

    private bool relit;

    // The battle scene outlives its battles, so the lighting that the head changed is given back with it.
    private readonly List<Action> restore = [];

    public required ModelRenderer InsidePumpkin { get; init; }

    /// <summary>The candle's glow, whose colour flickers.</summary>
    public Material? insideEmission { get; private set; }

    /// <summary>The rain, for as long as it falls.</summary>
    public ZKSoundClip? rainSound { get; private set; }

    public override void Init()
    {
        if (SoundManager.Instance is not { } sounds)
            return;

        StageManager.Instance(Node)?.Music = sounds.PlaySoundByResources(MusicPath, 0.4f, ZKSoundType.Sound_Music, loop: true);
        rainSound = sounds.PlaySoundByResources(RainPath, 0.3f, loop: true);
    }

    /// <summary>Flickers the candle once, then waits a while before the next.</summary>
    public void HalloweenFlash()
    {
        if (insideEmission is not { } glow)
            return;

        var wait = float.Lerp(6000, 20000, Random.Shared.NextSingle());
        var length = float.Lerp(800, 1000, Random.Shared.NextSingle());
        Tweens.To(() => glow.Color, color => glow.Color = color, Flicker, length / 1000)
            .Eased(Ease.Flash(16)).For(glow)
            .OnComplete(() => Tweens.After(wait / 1000, HalloweenFlash, unscaled: true).For(glow));
    }

    protected override void OnCreate() => insideEmission = InsidePumpkin.Material;

    protected override void OnEnable()
    {
        if (relit)
            return;

        relit = true;
        Relight(StageManager.Instance(Node), restore);
        HalloweenFlash();
    }

    protected override void OnDestroy()
    {
        SoundManager.Instance?.StopSound(rainSound);
        rainSound = null;
        if (insideEmission is { } glow)
            Tweens.Kill(glow);
        insideEmission = null;
        restore.ForEach(undo => undo());
        restore.Clear();
    }

    // The angles are set from the quaternion's own y and z, as the lights' placements were authored that way.
    private static void Relight(StageManager? manager, List<Action> restore)
    {
        if (manager is null)
            return;

        foreach (var light in (Light?[])[manager.BodyLightLeft, manager.BodyLightRight, manager.BodyPointLight])
        {
            if (light is null)
                continue;

            var (color, intensity, rotation, active) = (light.Color, light.Intensity, light.Node.LocalRotation, light.Node.Active);
            restore.Add(() => (light.Color, light.Intensity, light.Node.LocalRotation, light.Node.Active) = (color, intensity, rotation, active));
        }

        Turn(manager.BodyLightLeft, -28.77f);
        Turn(manager.BodyLightRight, -72.65f);
        if (manager.BodyPointLight is { } point)
        {
            point.Intensity = 0.25f;
            point.Node.Active = true;
        }

        foreach (var light in (Light?[])[manager.BodyLightLeft, manager.BodyLightRight, manager.BodyPointLight])
            light?.Color = CandleLight;

        if (manager.UiLight is { } interfaceLight)
        {
            var before = interfaceLight.Color;
            restore.Add(() => interfaceLight.Color = before);
            interfaceLight.Color = InterfaceGlow;
        }

        var background = Scenes.Find("BackgroundContainer")?.Get<BackgroundManager>() ?? manager.BackgroundManager;
        foreach (var light in background?.AllBackgroundLight ?? [])
        {
            var active = light.Active;
            restore.Add(() => light.Active = active);
            light.Active = false;
        }
    }

    private static void Turn(Light? light, float pitch)
    {
        if (light is null)
            return;

        var rotation = light.Node.LocalRotation;
        light.Node.LocalRotation = Angles.ToRotation(new Vector3(pitch, rotation.Y, rotation.Z));
    }
}
