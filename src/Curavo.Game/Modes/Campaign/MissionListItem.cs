/*
 * Shows a mission's state on a node that is used again for other missions. The map calls Reset,
 * then SetMission, then links the anchors and adds its click handler, because Reset drops both
 * links and handlers. SetSelected handles the highlight apart from the mission's own state.
 */
using Curavo.Game.App;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Modes.Campaign;

/// <summary>A mission's node on the campaign map: its crate, stars, shard badge and the systems of its battle.</summary>
public sealed partial class MissionListItem : GenericButton
{
    private const float SelectedScale = 1.1f;

    // The systems' badge rides higher over a won crate and lower over a locked one.
    private const float BadgeRaise = 78;
    private const float BadgeRaiseWon = BadgeRaise + 15;
    private const float BadgeRaiseLocked = BadgeRaise - 10;

    public Mission? Mission { get; private set; }

    public bool IsNodeSelected { get; private set; }

    public void SetMission(Mission mission)
    {
        Mission = mission;
        SetSelected(false, 0.15f);
        NumberText.Text = mission.MissionData.MissionId;
        var open = mission.IsAvailable;
        // One crate shows at a time: the lock when closed, the tick when open, completed and
        // scored, and the swords otherwise. The completed one is set first, as the next line and
        // the badge's height read it.
        CrateLock.Node.Active = !open;
        CrateCompleted.Node.Active = open && mission.IsCompleted && mission.BestScore > StageScore.Undefined;
        CrateAvailable.Node.Active = open && !CrateCompleted.Node.Active;
        MedalPanel.Node.Active = open;
        var badge = MissionInfoItem.Rect;
        // Y grows upwards here: 68 over a locked crate, 93 over a won one and 78 otherwise.
        badge.AnchoredPosition = badge.AnchoredPosition with { Y = !open ? BadgeRaiseLocked : CrateCompleted.Node.Active ? BadgeRaiseWon : BadgeRaise };
        MedalPanel.SetMedals(Math.Max(0, (int)mission.BestScore));
        SetEnable(open, 0, true, !open);

        // Takes the first shard reward that can be earned again; first-time rewards are passed
        // over, and without a match the corner stays empty.
        var shard = mission.PotentialRewards?.FirstOrDefault(reward => reward.Consumable?.IsShard == true && !reward.FirstTimeOnly);
        ShardContainer.Active = shard is not null;
        if (shard?.Consumable is { } consumable)
            Shards.Sprite = GameManager.Instance?.GetConsumableImage(consumable);

        MissionInfoItem.Init(mission.MissionData.MissionDataVitaMapConfig, (int)mission.MissionData.BodyType);
    }

    public void SetSelected(bool selected, float speed)
    {
        // Nothing to do when the state is unchanged, so a repeated call does not restart the
        // tween.
        if (IsNodeSelected == selected)
            return;

        IsNodeSelected = selected;
        Selected(selected, 0);
        var scale = selected ? SelectedScale : 1;
        // Ends a scaling still under way, which would otherwise pull against the new one.
        Tweens.Kill(CrateRT);
        CrateRT.TweenScale(new Vector3(scale, scale, 1), speed).For(CrateRT);
        UnderGlow.Active = selected;
    }

    /// <summary>Drops the node's click listeners and its links on the path.</summary>
    public void Reset()
    {
        ClearClickListeners();
        PathElement.AllPathAnchor.ForEach(anchor => anchor.RemoveAllPathAnchor());
    }

    /// <summary>
    /// First throws if the node has no anchor of that type; Create adds In and Out.
    /// </summary>
    public PathAnchor AnchorOf(PathAnchorType type) => PathElement.AllPathAnchor.First(anchor => anchor.Type == type);
}
