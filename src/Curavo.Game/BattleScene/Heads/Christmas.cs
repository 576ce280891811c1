namespace Curavo.Game.BattleScene.Heads;

/// <summary>The winter head: snow falls over the battle, lights hang in the ward, the scanner's glass frosts over, and
/// the battle's music turns to the season's with a wind behind it.</summary>
public sealed class Christmas : CustomHead
{
    public const string MusicPath = "Sounds/Music/Music_Christmas";
    public const string WindPath = "Sounds/WindSnow";

    private const float TopBottomBumpScale = 0.05f;
    private const float MiddleBumpScale = 0.0245f;

    // The battle scene outlives its battles, so what the head hangs in it goes with the head.
    private readonly List<Node> decorations = [];
    private readonly List<GlassPane> frosted = [];

    public required Sprite IceTexture { get; init; }

    public required Sprite IceMiddleTexture { get; init; }

    /// <summary>The wind, for as long as it blows.</summary>
    public ZKSoundClip? snowSound { get; private set; }

    public override void Init()
    {
        var manager = StageManager.Instance(Node);
        var background = manager?.BackgroundManager;
        var cure = manager?.Stage?.StageMode == StageMode.Cure;
        Frosted(cure ? background?.TopBottomGlassCure : background?.TopBottomGlassKill, IceTexture, TopBottomBumpScale);
        Frosted(cure ? background?.MiddleGlassCure : background?.MiddleGlassKill, IceMiddleTexture, MiddleBumpScale);

        if (SoundManager.Instance is not { } sounds)
            return;

        manager?.Music = sounds.PlaySoundByResources(MusicPath, 0.35f, ZKSoundType.Sound_Music, loop: true);
        snowSound = sounds.PlaySoundByResources(WindPath, 0.3f, loop: true);
    }

    protected override void OnCreate()
    {
        var manager = StageManager.Instance(Node);
        Hang(SeasonTemplates.Instantiate(SeasonTemplates.SnowParticle, manager?.StagePanel?.Node));
        Hang(SeasonTemplates.Instantiate(SeasonTemplates.ChristmasLights, manager?.BackgroundManager?.Node));
        if (manager?.StageHud?.AnatomyPanel is not { } panel)
            return;

        Hang(SeasonTemplates.Instantiate(SeasonTemplates.SnowAnatomyPanel, panel.Node.Parent));
        foreach (var bar in panel.AllSystemBar)
            Hang(SeasonTemplates.Drift(bar.Node));
    }

    protected override void OnDestroy()
    {
        SoundManager.Instance?.StopSound(snowSound);
        snowSound = null;
        decorations.ForEach(decoration => decoration.Destroy());
        decorations.Clear();
        frosted.ForEach(glass => glass.SetFrost(IceTexture, 0));
        frosted.Clear();
    }

    private void Hang(Node? decoration)
    {
        if (decoration is not null)
            decorations.Add(decoration);
    }

    private void Frosted(GlassPane? glass, Sprite texture, float bumpScale)
    {
        if (glass is null)
            return;

        glass.SetFrost(texture, bumpScale / TopBottomBumpScale);
        frosted.Add(glass);
    }
}
