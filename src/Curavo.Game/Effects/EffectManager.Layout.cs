namespace Curavo.Game.Effects;

// The overlay over the whole battle frame: trails behind the animations, floating texts in front of both.
public sealed partial class EffectManager
{
    /// <summary>Copies made of each family's template when it is pooled.</summary>
    public const int CategoryPoolSize = 3;

    /// <summary>The overlay with its managers, covering the 1920 x 1080 frame; it takes no clicks.</summary>
    public static EffectManager Create()
    {
        var root = new Node("EffectManager").Stretched();
        var trails = root.AddChild(new Node("Trails").Stretched());
        var animations = root.AddChild(new Node("Animations").Stretched()
            .With(new LayoutExemption { Reason = "an ability's animation plays over its target for a moment, figures and all" }));
        var texts = root.AddChild(new Node("Texts").Stretched());
        var trailManager = root.Add(new TrailEffectManager { Container = trails });
        var textManager = root.Add(new TextEffectManager { UITextContainer = texts });
        return root.Add(new EffectManager
        {
            TrailEffectManager = trailManager,
            TextEffectManager = textManager,
            AnimationContainer = animations,
            CurvedAnimationContainer = animations,
            PooledEffects = [.. InfoPanel.Pool, .. AbilityAnimations.Pools],
        });
    }
}
