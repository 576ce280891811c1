namespace Curavo.Game.BattleScene;

/// <summary>Makes a panel shine now and then: a gloss lights it a second after it opens, and every eight seconds after.</summary>
public sealed class GlossyPanel : Component
{
    private const float FirstShine = 1;
    private const float ShineEvery = 8;
    private const float FlashTime = 0.3f;
    private const float FlashAlpha = 0.14f;

    private Tween? shineTween;
    private bool started;

    /// <summary>The gloss that sweeps; with none the panel never shines.</summary>
    public Node? BackEffect { get; init; }

    /// <summary>Puts a gloss on the panel's node and makes it shine.</summary>
    public static GlossyPanel On(Node panel)
    {
        var gloss = Kit.Fill("BackEffect", Color.White.WithAlpha(0), Space.Radius).Stretched().OutOfLayout().Untouchable();
        panel.AddChild(gloss);
        return panel.Add(new GlossyPanel { BackEffect = gloss });
    }

    public void Shine()
    {
        if (BackEffect is not { } gloss)
            return;

        gloss.Active = true;
        var image = gloss.Require<Image>();
        image.Color = image.Color.WithAlpha(0);
        image.TweenAlpha(FlashAlpha, FlashTime).Looped(2, yoyo: true).Unscaled().For(this);
        shineTween = Tweens.After(ShineEvery, Shine, unscaled: true).For(this);
    }

    /// <summary>The panel is closing: no more shine.</summary>
    public void OnClose()
    {
        if (BackEffect is null)
            return;

        BackEffect.Active = false;
        shineTween?.Kill();
        Tweens.Kill(this);
    }

    protected override void OnEnable()
    {
        if (started || BackEffect is null)
            return;

        started = true;
        shineTween = Tweens.After(FirstShine, Shine, unscaled: true).For(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
