namespace Curavo.Game.BattleScene.Stacks;

/// <summary>Names one token to show: a record's <see cref="StackInfo.CardId"/> and, when given, its object.</summary>
public sealed class StackId(string id, string containerId, object? affiliatedObject, int order = 0)
{
    public string Id { get; set; } = id;

    /// <summary>Compared by identity with <see cref="StackInfo.CardObject"/>.</summary>
    public object? AffiliatedObject { get; set; } = affiliatedObject;

    public string ContainerId { get; set; } = containerId;

    /// <summary>Carried for callers; the panel orders by its own rules.</summary>
    public int Order { get; set; } = order;
}
