namespace Curavo.Engine.Ui;

/// <summary>Fades a subtree and decides what the pointer may do in it. At alpha 0 it still takes clicks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the groups on a node and its ancestors.</summary>
    public static float AlphaAt(Node? node) =>
        node is null ? 1 : (node.GetEnabled<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    public static bool IsInteractableAt(Node? node) =>
        node is null || (node.GetEnabled<CanvasGroup>() is not { Interactable: false } && IsInteractableAt(node.Parent));
}
