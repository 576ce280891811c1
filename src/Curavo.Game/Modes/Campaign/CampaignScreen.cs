/*
 * Builds the campaign map from the current campaign and keeps it in step with the chosen chapter
 * and mission. Appear creates a CampaignMap and one tab per chapter, then picks a chapter and
 * hands over to SetCurrentChapter, which refills a fixed set of mission nodes, links them into a
 * road and chooses a mission. Clicks on tabs and nodes return through ChapterClicked and
 * MissionClicked. The chapter lives in the shared stage options, so it must be written there
 * before SetCurrentChapter runs. Disappear destroys the tabs, while the nodes stay and are reused.
 */
using Curavo.Game.Home;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Modes.Campaign;

/// <summary>
/// A campaign's map: its chapters as numbered tabs, the missions of one chapter as nodes on a road, and the chosen
/// mission's opponents, rewards and daily attempts beside Fight and auto-win.
/// </summary>
public sealed partial class CampaignScreen : ScreenBase
{
    private const float SelectDelay = 0.1f;
    private const float ScrollTime = 0.5f;
    private const float NodeSpeed = 0.15f;

    // The background drifts a little slower than the road, over this much of it.
    private const float ParallaxStart = 100;
    /// <summary>
    /// As the road goes from 0 to -622, the background goes from 684 (100 + 584) to 100, so it
    /// covers 584 units while the road covers 622.
    /// </summary>
    private const float ParallaxTravel = 584;
    private const float ParallaxSpan = -622;

    static CampaignScreen() => GameLoop.Resetting += () => Instance = null;

    public static CampaignScreen? Instance { get; private set; }

    public List<ChapterListItem> allChapterListItem { get; } = [];

    public MissionListItem? missionListItem { get; private set; }

    /// <summary>
    /// Null until Appear has run with a current campaign; SetCurrentChapter does nothing before
    /// that.
    /// </summary>
    public CampaignMap? Map { get; private set; }

    private bool didRetry;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private UserStageOptions Options => userStageOptions!;

    public override string Title =>
        Texts.Get("Homescreen.Campaign.Title", Options.CurrentCampaign is { } campaign ? Texts.Get($"Campaign.{campaign.CampaignId}.Title") : "");

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        FightButton.SetResource(Sprites.Goods("Energy"), "0");
        FightButton.SetEnableResource(true);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        didRetry = false;
        AttemptText.Node.Active = false;
        if (Options.CurrentCampaign is not { } campaign || MetaManager.Instance is not { } meta)
            return;

        Map = new CampaignMap(campaign, meta.Missions);
        Background.Sprite = Sprites.At("Images/Maps/" + campaign.CampaignId);
        // Chapters count from 1. Tabs are only appended here, so Disappear has to empty the list
        // before the next Appear, or they would show twice.
        foreach (var chapter in Enumerable.Range(1, Map.ChapterCount))
        {
            ChapterItemContainer.AddChild(ChapterListItem.Create(out var tab));
            tab.SetChapter(chapter, !Map.IsChapterOpen(chapter));
            tab.OnClick += ChapterClicked;
            allChapterListItem.Add(tab);
        }

        // Back from a battle, the map is where an offer may greet the player.
        if (Options.ComeFromStage)
        {
            MainScreen.Instance?.ShowOffersPopup(ShopOfferPlacementType.MissionReturnScreen);
            // Cleared once used, so the offer greets the player once per battle and not at each
            // later visit.
            Options.ComeFromStage = false;
        }

        Options.CurentChapter = Map.ChapterToShow();
        SetCurrentChapter();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        RewardListItem.ClearRewards(allRewardListItem);
        foreach (var node in AllMissionListItem)
            node.SetSelected(false, 0);
        // Listeners go before the node is destroyed, and the list is emptied only after the loop
        // that walks it.
        foreach (var tab in allChapterListItem)
        {
            tab.ClearClickListeners();
            tab.Node.Destroy();
        }

        allChapterListItem.Clear();
    }

    /// <summary>Shows the nodes of the current chapter and chooses its last open mission.</summary>
    public void SetCurrentChapter()
    {
        if (Map is null)
            return;

        var chapter = Options.CurentChapter;
        // The lambda holds the chapter of this call, and the tabs are highlighted only after the
        // delay. If the list was emptied meanwhile, it does nothing.
        Utils.DelayedCallWaitFrame(SelectDelay, () => allChapterListItem.ForEach(tab => tab.Selected(tab.ChapterId == chapter, 0)), this);
        // The nodes still carry the last chapter's click handlers and road links; without this,
        // one click would call MissionClicked several times and old roads would remain.
        AllMissionListItem.ForEach(node => node.Reset());
        var missions = Map.MissionsOf(chapter);
        foreach (var (index, node) in AllMissionListItem.Index())
        {
            // With 6 missions and 10 nodes, nodes 0 to 5 are filled and 6 to 9 hidden. Missions
            // beyond the last node get none.
            node.Node.Active = index < missions.Count;
            if (index >= missions.Count)
                continue;

            node.SetMission(missions[index]);
            // Each node's Out anchor leads to the next one's In anchor. The last shown node gets
            // no link, and the second test keeps the index within the nodes.
            if (index + 1 < missions.Count && index + 1 < AllMissionListItem.Count)
                node.AnchorOf(PathAnchorType.Out).GoToPathAnchor.Add(AllMissionListItem[index + 1].AnchorOf(PathAnchorType.In));
            // Nodes are reused from chapter to chapter, so one may be registered already.
            if (!PathManager.AllPathElement.Contains(node.PathElement))
                PathManager.AddPathElement(node.PathElement);
            node.OnClick += MissionClicked;
        }

        // Drawn only now, when the links of the whole chapter are in place.
        PathManager.CreatePath();
        if (missions.Count == 0)
            return;

        var first = CampaignMap.FirstMission(missions);
        SetMission(first);
        // A mission past the last node scrolls to the last node instead.
        ScrollTo(AllMissionListItem[Math.Min(missions.ToList().IndexOf(first), AllMissionListItem.Count - 1)]);
    }

    public void ChapterClicked(GenericButton button)
    {
        Options.CurentChapter = ((ChapterListItem)button).ChapterId;
        SetCurrentChapter();
        Log.Info("CHAPTER CLICKED");
    }

    public void MissionClicked(GenericButton button)
    {
        if (button is MissionListItem { Mission: { } mission } node)
        {
            missionListItem = node;
            SetMission(mission);
        }
    }

    protected override void OnFrame()
    {
        if (!IsVisible)
            return;

        var x = MapContent.AnchoredPosition.X;
        Background.Node.AnchoredPosition = Background.Node.AnchoredPosition with { X = ParallaxStart + (ParallaxTravel * (ParallaxSpan - x) / ParallaxSpan) };
        ShowBadgesClearOfTheEdges();
    }

    // A mission's badge under an edge's fade showed its systems half faded: it fades out whole as it reaches the fade,
    // and back in once clear of it, while the node under it fades with the map.
    private void ShowBadgesClearOfTheEdges()
    {
        var view = MapViewport.CanvasRect;
        // The fade's width is given in the viewport's own units, so it is scaled to the canvas
        // units of the rectangles compared below. The 1 avoids a division by zero before the
        // viewport has a size.
        var fade = EdgeFadeWidth * view.Width / Math.Max(MapViewport.Size.X, 1);
        foreach (var node in AllMissionListItem)
        {
            var badge = node.MissionInfoItem.Node;
            var rect = badge.CanvasRect;
            var group = badge.GetOrAdd<CanvasGroup>();
            var wanted = rect.Left >= view.Left + fade - 1 && rect.Right <= view.Right - fade + 1 ? 1 : 0;
            var step = Time.UnscaledDelta / Motion.Fade;
            group.Alpha = wanted > group.Alpha ? Math.Min(1, group.Alpha + step) : Math.Max(0, group.Alpha - step);
        }
    }

    private void ScrollTo(MissionListItem node)
    {
        var visible = MapViewport.Size.X;
        var width = MapContent.Size.X;
        // Centres the node in the viewport less 400 units, without scrolling past either end. With
        // a viewport of 1500, a road of 3000 and a node at 1200, 550 - 1200 gives -650, within
        // -1500 to 0. Math.Min keeps the lower bound from rising above 0 when the road is narrower
        // than the viewport, which would make Clamp throw.
        var target = Math.Clamp(((visible - 400) * 0.5f) - node.Node.AnchoredPosition.X, Math.Min(0, visible - width), 0);
        Utils.DelayedCallWaitFrame(SelectDelay, () => MapContent.TweenAnchoredX(target, ScrollTime).Unscaled().For(MapContent), this);
    }
}
