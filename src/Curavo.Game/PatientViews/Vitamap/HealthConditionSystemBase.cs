namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The group of one body system on the map.</summary>
public partial class HealthConditionSystemBase : Component
{
    private const float ParkedScale = 0.6f;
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

    /// <summary>Where the nodes wait while the map is zoomed out; without one they keep their places.</summary>
    public VitamapZoomOutAnchorPanel? AnchorPanel { get; set; }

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

    /// <summary>
    /// Parks the shown nodes on the group's anchors, shrunk, the most important first; nodes beyond the anchors stay
    /// where they are. The lines fade, since they would only cross the parked nodes.
    /// </summary>
    public void ZoomOut(float speed, bool force)
    {
        Focus(false, false, speed);
        if (AnchorPanel is { } panel)
        {
            panel.AllAnchors.ForEach(anchor => anchor.AffiliatedVitamapNode = null);
            var open = Node.GetInParents<HealthConditionPanel>()?.IsOpen ?? false;
            foreach (var node in ByImportance().Where(node => node.Visible && panel.AnchorOf(node) is null))
            {
                if (panel.AllAnchors.Find(anchor => anchor.AffiliatedVitamapNode is null) is not { } free)
                {
                    break;
                }

                Move(node, free.Node.Position, ParkedScale, world: true, speed, unscaled: open);
                free.AffiliatedVitamapNode = node;
            }
        }

        IsZoom = false;
    }

    /// <summary>Focuses the group; the first time after a zoom-out, its parked nodes go back to their own places.</summary>
    public void ZoomIn(bool selectedSystem, float speed)
    {
        Focus(selectedSystem, selectedSystem, speed);
        if (!IsZoom && AnchorPanel is { } panel)
        {
            foreach (var node in AllNodes.Where(node => node.Visible))
            {
                if (panel.AnchorOf(node) is not { } anchor)
                {
                    continue;
                }

                anchor.AffiliatedVitamapNode = null;
                Move(node, node.CurrentPosition, node.CurrentScale, world: false, speed, unscaled: true);
            }
        }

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

    private static void Move(HealthConditionNodeBase2D node, Vector3 place, float scale, bool world, float speed, bool unscaled)
    {
        var target = node.Node;
        target.KillTweens();
        if (speed <= 0)
        {
            if (world)
            {
                target.Position = place;
            }
            else
            {
                target.LocalPosition = place;
            }

            target.LocalScale = new Vector3(scale);
            return;
        }

        (world ? target.TweenPosition(place, speed) : target.TweenLocalPosition(place, speed)).Eased(Ease.OutExpo).Unscaled(unscaled);
        target.TweenScale(scale, speed).Unscaled(unscaled);
    }

    // Captured diseases first (those a system's turn sets working after the others), then those on sale, then locked.
    private IEnumerable<HealthConditionNodeBase2D> ByImportance() =>
        AllNodes.Where(node => node.NodeState is not null)
            .OrderByDescending(node => node.NodeState!.State == AvailabilityState.Purchased && !node.NodeState.ActivatedOnSystemTurn)
            .ThenByDescending(node => node.NodeState!.State == AvailabilityState.Purchased && node.NodeState.ActivatedOnSystemTurn)
            .ThenByDescending(node => node.NodeState!.State == AvailabilityState.Available)
            .ThenByDescending(node => node.NodeState!.State == AvailabilityState.Locked);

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
