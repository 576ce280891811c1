namespace Curavo.Engine.Animation;

/// <summary>Plays named clips on the nodes below its own. Each layer starts with its first looping clip, if it has one.</summary>
public sealed class Animator : Component
{
    /// <summary>In place of a layer's index: whichever layer has the state.</summary>
    public const int AnyLayer = -1;
    private const float FollowOnFade = 0.15f;

    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Pose pose = new();

    public Animator(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips.OrderBy(clip => clip.Layer != ""))
            Add(clip);
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Multiplies time on all layers; 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores pause and game speed.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Whether some layer does more than loop or hold still.</summary>
    internal bool IsLively => Speed != 0 && layers.Exists(static layer => layer.IsLively);

    /// <summary>Adds a state, or replaces the one of that name on its layer from the next time it is played.</summary>
    public void Add(Clip clip)
    {
        if (LayerIndex(clip.Layer) < 0)
            layers.Add(new AnimatorLayer(clip.Layer));
        layers[LayerIndex(clip.Layer)].Clips[clip.Name] = clip;
    }

    /// <summary><see cref="AnyLayer"/> for an unknown name.</summary>
    public int LayerIndex(string name) => layers.FindIndex(layer => layer.Name == name);

    public Clip? Find(string state, int layer = AnyLayer) => LayerWith(state, layer)?.Clips[state];

    /// <summary>Jumps to a state and poses the nodes at once. An unknown state is a warning and changes nothing.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0) => Start(state, layer, normalizedTime, _ => 0);

    /// <summary>Blends into a state from its start, over a share of the length of the state being left.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = AnyLayer) =>
        Start(state, layer, 0, left => normalizedDuration * left.Seconds);

    public void CrossFadeSeconds(string state, float seconds, int layer = AnyLayer) => Start(state, layer, 0, _ => seconds);

    /// <summary>Sets the speed of the clips that name this parameter; by default a clip names its own name.</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>1 until it is set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name, 1);

    protected override void OnCreate()
    {
        foreach (var layer in layers.Where(layer => layer.Current is null))
        {
            if (layer.Clips.Values.FirstOrDefault(clip => clip.Loops) is { } first)
                layer.Start(first, 0, 0, pose, Node);
        }

        ApplyPose();
    }

    protected override void OnFrame()
    {
        var seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (var layer in layers)
        {
            if (layer.Current is not { } clip)
                continue;

            layer.Advance(seconds, GetFloat(clip.SpeedParameter));
            if (clip.Next is { } next && layer.HasFinished)
            {
                ApplyPose();
                CrossFadeSeconds(next, FollowOnFade);
            }
        }

        ApplyPose();
    }

    private AnimatorLayer? LayerWith(string state, int layer) =>
        layers.Where((candidate, index) => (layer == AnyLayer || layer == index) && candidate.Clips.ContainsKey(state))
            .FirstOrDefault();

    private void Start(string state, int layerIndex, float normalizedTime, Func<Clip, float> fadeSeconds)
    {
        if (LayerWith(state, layerIndex) is not { } layer)
        {
            EngineLog.Warning($"'{Node.Path}' has no animation '{state}'.");
            return;
        }

        var clip = layer.Clips[state];
        layer.Start(clip, normalizedTime, fadeSeconds(layer.Current ?? clip), pose, Node);
        ApplyPose();
    }

    private void ApplyPose()
    {
        pose.Rest();
        foreach (var layer in layers)
            layer.Sample(pose);
        pose.Write();
    }
}
