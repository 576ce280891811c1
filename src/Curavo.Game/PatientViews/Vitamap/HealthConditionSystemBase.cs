namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The group of one body system on the map.</summary>
public partial class HealthConditionSystemBase : Component
{
    private const float CollapseFadeIn = 0.5f;

    // Counted from the flash itself, not from the end of its fade-in: the overlay stands whole for one second.
    private const float CollapseFadeOutStart = 1.5f;
    private const float CollapseFadeOut = 2;

    /// <summary>The lines between the group's nodes; none once they are removed.</summary>
    public List<HealthConditionLinkBase2D>? AllLink { get; set; } = [];

    /// <summary>Every node under the group, bound or not, the system's own node included.</summary>
    public List<HealthConditionNodeBase2D> AllNodes { get; set; } = [];

    /// <summary>Read by the node rule in Kill mode.</summary>
    public bool Shielded { get; set; }

    public SystemName SystemName { get; set; }

    public Image? GlowBack { get; set; }

    public Image? Border { get; set; }

    public CanvasGroup? CollapsedPanel { get; set; }

    public CanvasGroup? ProtectedPanel { get; set; }

    /// <summary>The damage-per-day read-out; may be absent.</summary>
    public VitamapSystemHealth? InfoPanel { get; set; }

    public CanvasGroup? SystemCanvasGroup { get; set; }

    public bool InitDone { get; private set; }

    /// <summary>The group shows its nodes at their own places.</summary>
    public bool IsZoom { get; private set; } = true;

    public void Init()
    {
        InfoPanel?.Init();
        if (GlowBack is not null)
        {
            GlowBack.Enabled = false;
        }

        if (Border is not null)
        {
            Border.Enabled = false;
        }

        SystemCanvasGroup = Node.Get<CanvasGroup>();
        AllNodes = HealthConditionPanel.GetAllHealthConditionForGameObject(Node, []);
        InitDone = true;
    }

    // The scene parks no node on anchors: every group keeps its nodes in place, so zooming only refreshes focus.
    // The overview still shows each group whole, so its lines stay; only a zoom onto another system fades them.
    public void ZoomOut(float speed, bool force)
    {
        Focus(false, true, speed);
        IsZoom = false;
    }

    public void ZoomIn(bool selectedSystem, float speed)
    {
        Focus(selectedSystem, selectedSystem, speed);
        IsZoom = true;
    }

    /// <summary>Whether a node is worth showing; every node is, unless a kind of group says otherwise.</summary>
    public virtual bool CheckIfNodeVisible(HealthConditionNodeBase2D node) => true;

    public HealthConditionNodeBase2D? GetNodeByName(string name) => AllNodes.Find(node => node.Name == name);

    /// <summary>The node that bears the system's name: the one that is no disease.</summary>
    public HealthConditionNodeBase2D? SystemNode => GetNodeByName(SystemName.ToString());

    public void SetEnable(bool enable)
    {
        SystemCanvasGroup ??= Node.GetOrAdd<CanvasGroup>();
        SystemCanvasGroup.Interactable = enable;
        SystemCanvasGroup.BlocksPointer = enable;
    }

    private void Focus(bool isFocus, bool linksShown, float speed)
    {
        foreach (var link in AllLink ?? [])
        {
            link.SetFocus(linksShown, speed);
        }

        foreach (var node in AllNodes)
        {
            node.SetFocus(isFocus, speed, false);
        }
    }

    /// <summary>Flashes a collapse or protection overlay over the group and lets it fade away.</summary>
    public void AnimateCollapsePanel(CanvasGroup canvasGroup)
    {
        var overlay = canvasGroup.Node;
        Tweens.Kill(canvasGroup);
        overlay.KillTweens();
        canvasGroup.Alpha = 0;
        overlay.LocalScale = new Vector3(1.25f);
        canvasGroup.TweenAlpha(1, CollapseFadeIn).Unscaled(false);
        canvasGroup.TweenAlpha(0, CollapseFadeOut).Delayed(CollapseFadeOutStart).Unscaled(false);
        overlay.TweenScale(1, CollapseFadeIn).Unscaled(false);
        overlay.TweenScale(0.75f, CollapseFadeOut).Delayed(CollapseFadeOutStart).Unscaled(false);
        overlay.BringToFront();
    }
}
