/*
 * Holds a system's name, nodes and panel parts. AllNodes starts as an empty list, while the images
 * and canvas groups are null until set.
 */
namespace Curavo.Game.PatientViews.Vitamap;

public partial class HealthConditionSystemBase
{
    public SystemName SystemName { get; set; }

    public List<HealthConditionNodeBase2D> AllNodes { get; set; } = [];

    public Image? GlowBack { get; set; }

    public Image? Border { get; set; }

    public CanvasGroup? CollapsedPanel { get; set; }

    public CanvasGroup? ProtectedPanel { get; set; }

    public void AnimateCollapsePanel(CanvasGroup canvasGroup) { }
}
