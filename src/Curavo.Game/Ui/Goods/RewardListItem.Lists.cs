namespace Curavo.Game.Ui.Goods;

// Fills, animates and empties the lists of pooled items that screens keep.
public sealed partial class RewardListItem
{
    public const string AnimationId = "RewardListItemAnimation";

    /// <summary>Adds an item for each reward to a row or grid, and to the caller's list.</summary>
    public static void LoadRewardsInList(IEnumerable<RewardDataItem> rewards, Node parent, List<RewardListItem> allRewardListItem, int size)
    {
        foreach (var reward in rewards)
        {
            var item = Take(parent, size);
            item.SetReward(reward.Consumable!, reward.Amount);
            allRewardListItem.Add(item);
        }
    }

    /// <summary>An item from the pool, shown in a row or grid and waiting for its reward.</summary>
    public static RewardListItem Take(Node parent, float size)
    {
        var node = ZKPoolingSystem.Take(Template);
        var element = node.GetOrAdd<LayoutElement>();
        element.PreferredWidth = element.PreferredHeight = size;
        node.SetParent(parent);
        node.Sized(size, size).LocalScale = Vector3.One;
        node.Active = true;
        return node.Require<RewardListItem>();
    }

    /// <summary>Pops the items in, one every <paramref name="delay"/> seconds.</summary>
    public static void AnimateList(IEnumerable<RewardListItem> allRewards, float delay, float speed, float scale = 1)
    {
        foreach (var (index, item) in allRewards.Index())
        {
            item.Node.LocalScale = Vector3.Zero;
            Tweens.After((index + 1) * delay, () =>
            {
                item.Node.Active = true;
                item.Node.TweenScale(new Vector3(scale, scale, 1), speed).Eased(Ease.OutBack).Unscaled();
            }).WithId(AnimationId).For(item.Node);
        }
    }

    /// <summary>Calls off all pending pops, gives the items back to the pool and empties the list.</summary>
    public static void ClearRewards(List<RewardListItem>? allRewardListItem)
    {
        Tweens.Kill(AnimationId);
        foreach (var item in allRewardListItem?.Where(item => !item.IsDestroyed) ?? [])
        {
            item.Node.KillTweens();
            item.ClearClickListeners();
            item.Node.LocalScale = Vector3.One;
            ZKPoolingSystem.DestroyAPS(item.Node);
        }

        allRewardListItem?.Clear();
    }
}
