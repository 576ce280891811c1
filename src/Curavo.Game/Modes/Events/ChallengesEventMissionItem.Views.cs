/*
 * Switches the card's body between its views and manages the doctor cards borrowed for the roster.
 * A toggle click reaches OnInfoButtonClicked, which opens that toggle's view or, on a second
 * click, returns to the rewards; lastToggleSelection holds the open toggle and is null for
 * rewards. ShowRoster filters the player's doctors by the mission's tags, then borrows the
 * matching cards from the roster screen. Hiding the roster does not return them: that happens in
 * RemoveCurrentVazavuvList, called by the next ShowRoster and when the event screen disappears.
 */
using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Events;

// The card's body shows one view at a time: the rewards, the mission's squad requirements, or the player's doctors
// that fit them. The doctors' cards are the roster's own, borrowed while the view is open.
public sealed partial class ChallengesEventMissionItem
{
    private const string Break = "<br><br>";
    // Two compact cards side by side across the body, their figures drawn at the smallest reading size.
    private const float RosterScale = 0.72f;

    /// <summary>Raised when the roster toggle is clicked, before the view changes.</summary>
    public event Action? RosterClicked;

    /// <summary>
    /// Null while the rewards show. ShowsRoster reads it, so the event screen learns from it which
    /// cards to switch back.
    /// </summary>
    public GenericButton? lastToggleSelection { get; private set; }

    public VazavuvScreen? vazavuvScreen { get; private set; }

    public List<DoctorItem> AllVazavuvInList { get; } = [];

    public bool ShowsRoster => lastToggleSelection == RosterInfoButton;

    public void ClearRosterClicked() => RosterClicked = null;

    public void OnInfoButtonClicked(GenericButton button)
    {
        RosterInfoBack.Active = MissionInfoBack.Active = false;
        // Any button other than the roster's is taken for the requirements toggle.
        var (back, show) = button == RosterInfoButton ? (RosterInfoBack, (Action)ShowRoster) : (MissionInfoBack, ShowMissionInfo);
        if (lastToggleSelection != button)
        {
            back.Active = true;
            lastToggleSelection = button;
            show();
        }
        else
        {
            ShowReward();
        }

        // The views differ in height, so the scroll position left by the previous one is not kept.
        MissionScrollRect.SetPosition(Axis.Vertical, 1);
    }

    public void ShowReward()
    {
        RosterInfoBack.Active = MissionInfoBack.Active = false;
        lastToggleSelection = null;
        MissionInfoPanel.Active = RosterList.Active = false;
        CurrentInfoText.Node.Active = true;
        CurrentInfoText.Text = Texts.Get("Homescreen.Mission.PossibleRewards");
        RewardListContent.Active = true;
    }

    /// <summary>
    /// Builds one text from the default objective and a paragraph for each kind of demand present.
    /// With two general tags, one special tag and a star rank of 3 it has four paragraphs: the
    /// objective, both general tags joined by a comma, the special tag with its count, and the
    /// rank.
    /// </summary>
    public void ShowMissionInfo()
    {
        CurrentInfoText.Node.Active = false;
        var requirement = new SquadRequirement(ExternalMission);
        var text = Texts.Get("Homescreen.MissionObjective.Default");
        if (requirement.General.Count > 0)
            text += Break + Texts.Get("Homescreen.SquadSelector.RequiredTagTitle", string.Join(",", requirement.General.Select(TraitName)));
        foreach (var tag in requirement.Special)
            text += Break + Texts.Get("Homescreen.SquadSelector.RequiredTagCountTitle", tag.Count, TraitName(tag));
        if (requirement.StarRank > 0)
            text += Break + Texts.Get("Homescreen.SquadSelector.StarRank", requirement.StarRank);

        MissionInfoText.Text = text;
        MissionInfoPanel.Active = true;
        RosterList.Active = RewardListContent.Active = false;
    }

    public void ShowRoster()
    {
        vazavuvScreen = HomescreenManager.Instance?.GetScreenByName(ScreenName.Vazavuv) as VazavuvScreen;
        CurrentInfoText.Node.Active = MissionInfoPanel.Active = false;
        RosterList.Active = true;
        RewardListContent.Active = false;
        if (vazavuvScreen?.VazavuvItemList is not { } cards)
            return;

        var requirement = new SquadRequirement(ExternalMission);
        // A doctor needs at least one of the general tags and at least one of the special tags; an
        // empty list lets everyone through. The count on a special tag is not applied here, as it
        // concerns a squad and not one doctor.
        var candidates = (MetaManager.Instance?.Vazavuv ?? [])
            .Where(doctor => requirement.General.Count == 0 || requirement.General.Any(tag => Carries(doctor, tag)))
            .Where(doctor => requirement.Special.Count == 0 || requirement.Special.Any(tag => Carries(doctor, tag)))
            .Select(doctor => doctor.DoctorId)
            .ToHashSet();
        cards.LoadVazavuv();
        // Cards from an earlier showing go back first, or they would stay in the list and be lent
        // twice.
        RemoveCurrentVazavuvList();
        // The query is lazy and runs once, in AddRange below. Sorting reads its whole input first,
        // so SmallUpdate has run on every card before DoctorPower is compared.
        IEnumerable<DoctorItem> shown = (cards.AllVazavuv ?? [])
            .Where(card => card.doctor is { } doctor && candidates.Contains(doctor.DoctorId))
            .Select(card =>
            {
                card.SmallUpdate();
                return card;
            })
            .OrderByDescending(card => card.DoctorPower);
        // LINQ's sort is stable, so power still decides between equal ranks: (rank 3, power 500),
        // (5, 200), (5, 300) come out as (5, 300), (5, 200), (3, 500).
        if (requirement.StarRank > 0)
            shown = shown.OrderByDescending(card => card.doctor!.StarRank);

        AllVazavuvInList.AddRange(shown);
        foreach (var card in AllVazavuvInList)
        {
            cards.Lend(card, RosterList, DoctorClicked, RosterScale, compact: true, shardRow: true);
            // Doctors below the required rank are still listed; the flag tells the card whether
            // its doctor meets it.
            card.SetState(DoctorItemState.Event, card.doctor!.StarRank >= requirement.StarRank);
        }
    }

    /// <summary>Gives the borrowed doctor cards back to the roster; nothing before a roster was shown.</summary>
    public void RemoveCurrentVazavuvList()
    {
        if (vazavuvScreen?.VazavuvItemList is { } cards)
        {
            foreach (var card in AllVazavuvInList)
            {
                cards.GiveBack(card);
                // Undoes the roster scale, so the card is full size again in its own list.
                card.Container.LocalScale = Vector3.One;
            }
        }

        AllVazavuvInList.Clear();
    }

    public void DoctorClicked(GenericButton button)
    {
        Log.Info("NICE CLICKED");
        // The click may come from the card's own button or from one on its container, so both are
        // compared. A card without a doctor is ignored.
        if (AllVazavuvInList.Find(card => card.Button == button || card.Container.Get<GenericButton>() == button) is not { doctor: { } doctor })
            return;

        GameManager.Instance?.StageOptions?.CurrentDoctor = doctor;
        if (HomescreenManager.Instance is { } home)
            home.NavigationChanged(home.GetScreenByName(home.CurrentScreen), ScreenName.Doctor, 0);
    }

    private static bool Carries(Doctor doctor, DoctorTagRequirement tag) =>
        doctor.DoctorData?.Tags.Any(own => own.Id == tag.DoctorTag?.Id) == true;

    private static string TraitName(DoctorTagRequirement tag) => Texts.Get("Homescreen.Meta.Trait." + tag.DoctorTag?.TagName);
}
