namespace Curavo.Engine;

/// <summary>Behaviour or looks carried by a node. What a step throws is logged, and the frame goes on.</summary>
public abstract partial class Component
{
    private Node? node;
    private bool created;
    private bool started;
    private bool dying;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                RefreshRunning();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is active in a scene: between its enable and disable steps.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False while an object initialiser runs, when there is no <see cref="Node"/> yet.</summary>
    public bool HasNode => node is not null;

    public bool IsDestroyed { get; private set; }

    internal int FrameSlot { get; set; } = -1;

    /// <summary>Removes the component from its node at the end of this frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        StopRoutines();
        RefreshRunning();
        if (created)
        {
            EngineLog.Guard(this, static self => self.OnDestroy());
        }

        IsDestroyed = true;
        node?.ComponentList.Remove(this);
        InvalidateLayout();
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{node.Path}'.");
        }

        node = owner;
    }

    internal void FollowNode()
    {
        if (!Node.IsActiveInTree)
        {
            StopRoutines();
        }
        else if (!created && !dying)
        {
            created = true;
            EngineLog.Guard(this, static self => self.OnCreate());
        }
    }

    internal void RefreshRunning()
    {
        var wanted = created && Enabled && !dying && Node.IsActiveInTree;
        if (wanted == IsRunning)
        {
            return;
        }

        IsRunning = wanted;
        if (wanted)
        {
            Lifecycle.Register(this, needsStart: !started);
            EngineLog.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Lifecycle.Unregister(this);
            EngineLog.Guard(this, static self => self.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (IsRunning && !started)
        {
            started = true;
            EngineLog.Guard(this, static self => self.OnStart());
        }
    }

    internal void RunFrame(bool late)
    {
        if (started)
        {
            EngineLog.Guard(this, late ? static self => self.OnLateFrame() : static self => self.OnFrame());
        }
    }

    internal void NotifyResized() => EngineLog.Guard(this, static self => self.OnResized());

    internal void NotifyParentChanged() => EngineLog.Guard(this, static self => self.OnParentChanged());

    internal static bool HasFrameSteps(Type type) =>
        Lifecycle.Overrides(type, nameof(OnFrame)) || Lifecycle.Overrides(type, nameof(OnLateFrame));

    /// <summary>Says that a preferred size has changed. Safe to call before the component has a node.</summary>
    protected void InvalidateLayout() => node?.InvalidateLayout();

    /// <summary>Once, when the node is first active in a scene, even if this component is not enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time it starts running.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before the first frame step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame step, routine and tween of this frame, before layout and drawing.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Each time it stops running, destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if the creation step has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Whenever the node's size changes, running or not.</summary>
    protected virtual void OnResized()
    {
    }

    /// <summary>Whenever the node itself is moved to another parent or scene, running or not.</summary>
    protected virtual void OnParentChanged()
    {
    }
}
