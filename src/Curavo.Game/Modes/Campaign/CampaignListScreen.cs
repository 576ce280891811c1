using Curavo.Game.App;
using Curavo.Game.Home;

namespace Curavo.Game.Modes.Campaign;

/// <summary>One card per campaign; an open one leads to its map, a locked one says what opens it.</summary>
public sealed partial class CampaignListScreen : ScreenBase
{
    private const float ObjectiveDelay = 0.5f;

    public List<CampaignListItem> AllCampaigns { get; } = [];

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        if (AllCampaigns.Count > 0)
            return;

        foreach (var campaign in DataLayer.Instance.GetTable<CampaignData>())
        {
            CampaignListContainer.AddChild(CampaignListItem.Create(campaign.CampaignId, out var card));
            card.Button.OnClick += _ => CampaignClicked(campaign);
            card.SetCampaign(campaign, false);
            if (AllCampaigns.Count == 0)
                card.Node.AsTutorialObject("CampaignListScreen", ZKTooltipPosition.RightMiddle);
            AllCampaigns.Add(card);
        }
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        AllCampaigns.ForEach(card => card.Refresh());
        DailyObjectiveWidget.UpdateInfo(ObjectiveDelay);
    }

    public void CampaignClicked(CampaignData campaign)
    {
        if (campaign.IsLocked)
        {
            GameManager.Instance?.ShowGenericMessage(campaign.DisplayName, campaign.LockedString, Sprites.FromTheme("LockedIcon"), true);
            return;
        }

        userStageOptions!.CurrentCampaign = campaign;
        userStageOptions.GameMode = campaign;
        RaiseNavigationChange(ScreenName.Campaign, 0);
    }
}
