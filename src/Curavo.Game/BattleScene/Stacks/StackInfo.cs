using Curavo.Engine.Animation;
using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Stacks;

/// <summary>
/// What one token of the stacks HUD shows: a doctor, a disease card or a timeline entry. Shared by reference between
/// its filler, the panel and every token that shows it, so a change is seen at the tokens' next refresh.
/// </summary>
public sealed class StackInfo
{
    public string? CardId { get; set; }

    public string? CardName { get; set; }

    public string? CardDescription { get; set; }

    public Sprite? CardBackImage { get; set; }

    public Node? StackModel3d { get; set; }

    public Animator? StackModelAnimator { get; set; }

    /// <summary>The model is scaled so that this box fits the panel's box.</summary>
    public BoxVolume? StackModelBoxCollider { get; set; }

    /// <summary>The model's real size: it is lifted so that its top meets the top of the box.</summary>
    public BoxVolume? StackModelHeadToToeBoxCollider { get; set; }

    public Sprite? CardImage { get; set; }

    public Sprite? CardBorderImage { get; set; }

    public string? CardHistoryPanelName { get; set; }

    public Sprite? CardCategoryIcon { get; set; }

    public string? CardCategory { get; set; }

    public bool CardCategoryAvailable { get; set; }

    public Color StackTimelineColor { get; set; } = Color.Clear;

    public Color StackTimelineColor2 { get; set; } = Color.Clear;

    public Color StackCharacterColor { get; set; } = Color.Clear;

    public Color StackColor { get; set; } = Color.Clear;

    public Color StackDarkColor { get; set; } = Color.Clear;

    public bool CardShowProgress { get; set; }

    public bool CardRemoveOnDrop { get; set; } = true;

    public bool CardIsDraggableWhenUnavailable { get; set; }

    /// <summary>From 0 to 100; a progress history entry ends when it reaches exactly 100.</summary>
    public float CardProgress { get; set; }

    public int StackCost { get; set; }

    public int StackLevel { get; set; }

    /// <summary>"Ability" for a doctor, "Disease" for a disease card, "Timeline" for a body system of the timeline.</summary>
    public string? CardType { get; set; }

    public string? CardPrefabName { get; set; }

    public float CardCooldown { get; set; }

    /// <summary>Characters of a container are sorted by it, ascending, when one is chosen.</summary>
    public float CardOrder { get; set; }

    public string CardContainerId { get; set; } = "Cards";

    public string CardGroupId { get; set; } = "User";

    /// <summary>The model object behind the token, matched by identity.</summary>
    public object? CardObject { get; set; }

    public List<StackAbility>? CardAbilities { get; set; }

    /// <summary>The first is shown by the mastery badge.</summary>
    public List<StackMastery>? CardMasteries { get; set; }
}
