namespace Curavo.Game.BattleScene;

/// <summary>The end panel of a campaign, challenge or event mission: the star medals and the rewards won.</summary>
public sealed class EndStagePanel : Component
{
    public const float Width = 720;
    public const float Height = 380;

    private const float MedalSize = 96;
    private const float MedalsTop = 28;
    private const float RewardsTop = MedalsTop + MedalSize + Space.Medium;
    private const float RewardsWidth = Width - (2 * Space.Large);
    private const float RewardSize = 120;
    private const float PopDelay = 0.05f;
    private const float PopTime = 0.15f;

    private readonly List<RewardListItem> allRewardListItem = [];

    /// <summary>The three medals; the scene lights the second for two stars and the third for three.</summary>
    public required List<Star> AllMedals { get; init; }

    public required Node RewardItemContainer { get; init; }

    public IReadOnlyList<RewardListItem> AllRewardListItem => allRewardListItem;

    /// <summary>The panel on a new node, to be the content of the end message.</summary>
    public static EndStagePanel Create()
    {
        var node = Kit.Card("EndStagePanel", Palette.Panel, out _).Sized(Width, Height);
        node.AddChild(Kit.Medals("Medals", MedalSize, out var medals).At(Anchor.Top, 0, -MedalsTop));
        var rewards = Kit.Flow("RewardItemContainer", Space.Medium).Aligned(Anchor.Top)
            .Sized(RewardsWidth, Height - RewardsTop - Space.Large).At(Anchor.Top, 0, -RewardsTop);
        node.AddChild(rewards);
        GlossyPanel.On(node);
        return node.Add(new EndStagePanel { AllMedals = [.. medals.Medals], RewardItemContainer = rewards });
    }

    /// <summary>Lights the second medal for two stars and the third for three; the first, for the win itself, is always lit.</summary>
    public void ShowStars(int stars)
    {
        for (var medal = 0; medal < AllMedals.Count; medal++)
        {
            AllMedals[medal].Show(medal == 0 || stars > medal);
        }
    }

    /// <summary>Shows the rewards, popping in one after the other, in place of any shown before.</summary>
    public void Open(List<RewardDataItem> rewards)
    {
        Close();
        var size = SizeFor(rewards.Count);
        foreach (var reward in rewards)
        {
            var node = Kit.Reward("Reward", size, out var item);
            RewardItemContainer.AddChild(node);
            item.SetReward(reward);
            item.OnClick += RewardClicked;
            allRewardListItem.Add(item);
        }

        RewardListItem.AnimateList(allRewardListItem, PopDelay, PopTime);

        // The panel ends a margin below the last line of rewards: one line leaves no hole under the medals or below it.
        var perLine = Math.Max(1, (int)((RewardsWidth + Space.Medium) / (size + Space.Medium)));
        var lines = Math.Max(1, (rewards.Count + perLine - 1) / perLine);
        var height = (lines * size) + ((lines - 1) * Space.Medium);
        RewardItemContainer.Height = height;
        Node.Height = Math.Min(Height, RewardsTop + height + Space.Large);
        (Node.Parent ?? Node).RebuildLayout();
    }

    /// <summary>
    /// How large each of so many rewards is drawn: five in one line at full size, and up to fourteen in two smaller
    /// lines, which a first win's many drops fill.
    /// </summary>
    public static float SizeFor(int rewards) => rewards switch
    {
        <= 5 => RewardSize,
        <= 12 => RewardSize * 0.8f,
        _ => RewardSize * 2 / 3,
    };

    /// <summary>Takes the rewards away.</summary>
    public void Close()
    {
        foreach (var item in allRewardListItem)
        {
            item.OnClick -= RewardClicked;
            item.Node.DestroyNow();
        }

        allRewardListItem.Clear();
    }

    /// <summary>A reward's click, which asks nothing of the panel.</summary>
    public void RewardClicked(GenericButton button)
    {
    }
}
