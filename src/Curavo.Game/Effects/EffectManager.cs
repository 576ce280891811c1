namespace Curavo.Game.Effects;

/// <summary>Shows abilities: builds each action's visual and plays the shared trails, charges, texts and animations.</summary>
public sealed partial class EffectManager : Component
{
    public static EffectManager? Instance { get; private set; }

    public TrailEffectManager? TrailEffectManager { get; set; }

    public TextEffectManager? TextEffectManager { get; set; }

    /// <summary>Raised when the effects of both squads' doctors are loaded.</summary>
#pragma warning disable CS0067 // Raised once the loading of the effects is built.
    public event Action? OnEffectLoaded;
#pragma warning restore CS0067

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
