namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The last cards used, newest last, at most <see cref="MaxCard"/> of them.</summary>
public sealed class StackHistoryPanel : Component
{
    /// <summary>The name the records give to send their cards here.</summary>
    public string CardHistoryPanelName { get; set; } = "";

    public string CardHistoryPrefabName { get; set; } = StackHistory.Template.Name;

    public string CardHistoryProgressPrefabName { get; set; } = StackHistoryProgress.Template.Name;

    public int MaxCard { get; set; } = 5;

    /// <summary>Oldest first.</summary>
    public List<StackHistory> CurrentCardInfo { get; } = [];

    /// <summary>The templates the entries are taken from, by name.</summary>
    public Dictionary<string, NodeTemplate> Templates { get; } = new()
    {
        [StackHistory.Template.Name] = StackHistory.Template,
        [StackHistoryProgress.Template.Name] = StackHistoryProgress.Template,
    };

    public StackHistory AddCard(StackInfo cardInfo)
    {
        var node = ZKPoolingSystem.Take(Templates[cardInfo.CardShowProgress ? CardHistoryProgressPrefabName : CardHistoryPrefabName]);
        var entry = node.Require<StackHistory>();
        if (entry is StackHistoryProgress progress)
            progress.OnCardProgressFinish += OnCardProgressFinish;
        node.SetParent(Node);
        node.BringToFront();
        node.Active = true;
        node.LocalScale = Vector3.One;
        node.Rotation = Quaternion.Identity;
        node.LocalPosition = Vector3.Zero;
        entry.Init(cardInfo);
        CurrentCardInfo.Add(entry);
        if (CurrentCardInfo.Count > MaxCard)
            RemoveCardHistory(CurrentCardInfo[0]);
        RefreshPanel();
        return entry;
    }

    public void RemoveCardHistory(StackHistory cardHistory)
    {
        ZKPoolingSystem.DestroyAPS(cardHistory.Node);
        CurrentCardInfo.Remove(cardHistory);
    }

    public void RefreshPanel() => Node.RebuildLayout();

    /// <summary>The entry stays; only its listeners go.</summary>
    public void OnCardProgressFinish(StackHistoryProgress cardProgress) => cardProgress.ClearFinishListeners();

    // Entries placed in the scene by hand are examples of the look, not cards played.
    protected override void OnCreate()
    {
        foreach (var placed in Node.GetAllInChildren<StackHistory>(includeInactive: true))
            placed.Node.Active = false;
    }
}
