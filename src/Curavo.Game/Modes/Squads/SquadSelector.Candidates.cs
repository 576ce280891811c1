using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Modes.Squads;

// Editing: the mode's rules drop members and write the requirement lines, the roster's cards of the doctors who may
// join are borrowed and lined up, and clicks add and remove members.
public sealed partial class SquadSelector
{
    /// <summary>A squad holds at most this many doctors.</summary>
    public const int MaxMembers = SquadState.MaxSize;

    /// <summary>Adds the doctor of an available card, unless the squad is full; an unavailable card says why.</summary>
    public void DoctorClicked(DoctorItem card)
    {
        if (!card.IsAvailable)
        {
            GameManager.Instance?.ShowGenericMessage(
                Texts.Get("Homescreen.CampaignSquadSelector.Title"),
                Texts.Get("Homescreen.SquadSelector.StarRank", Requirement.StarRank),
                null,
                true);
            return;
        }

        if (CurrentVazavuvList.Count >= MaxMembers)
            return;

        CurrentVazavuvList.Add(card.doctor!.DoctorId);
        LoadCurrentSquad();
    }

    /// <summary>Takes the doctor of an occupied slot out of the squad; the freed slot is the next to fill.</summary>
    public void SquadMemberClicked(SquadMemberContainer slot)
    {
        if (slot.CurrentState != SquadMemberContainerState.Occupied)
            return;

        if (slot.CurrentVazavuVtackInfo?.CardId is { } id)
            CurrentVazavuvList.Remove(id);
        slot.RemoveDoctor();
        LoadCurrentSquad();
    }

    private void Wire()
    {
        foreach (var slot in AllSquadMemberContainer)
            slot.OnClick += SquadMemberClicked;
    }

    private void SetAvailableDoctor()
    {
        Requirement = new SquadRequirement(squadsInfo);
        CurrentVazavuvList = Requirement.Drop(CurrentVazavuvList, Registry);
        var squad = CurrentVazavuvList.Select(Registry).OfType<Doctor>().ToList();
        SquadMeetRequirement = Requirement.IsMet(squad);
        SquadGotRequirement = Requirement.HasSpecial;

        var title = Requirement.Title();
        TagRequiredText.Node.Active = title is not null;
        TagRequiredText.Text = title ?? "";
        var lines = Requirement.SpecialLines(squad);
        TagRequiredMissing.Node.Active = Requirement.HasSpecial;
        TagRequiredMissing.Text = lines.ToUpperInvariant();

        var roster = MetaManager.Instance?.Vazavuv ?? [];
        var candidates = Requirement.Candidates(roster, CurrentVazavuvList, doctor => CardOf(doctor)?.DoctorPower ?? 0)
            .Select(CardOf)
            .OfType<DoctorItem>()
            .ToList();
        RemoveCards([.. AllVazavuvInList.Except(candidates)]);
        AllVazavuvInList.Clear();
        AllVazavuvInList.AddRange(candidates);
        foreach (var (index, card) in candidates.Index())
        {
            if (!Cards.IsLent(card) || card.Container.Parent != VazavuvContainer)
            {
                Cards.Lend(card, VazavuvContainer, CandidateClicked, SquadSelector.CandidateScale, compact: true);
                card.SetState(DoctorItemState, card.doctor!.StarRank >= Requirement.StarRank);
            }

            card.Container.SiblingIndex = index;
        }

        var none = candidates.Count == 0;
        NotEnoughSquadMemberForTagText.Node.Active = none;
        VerticalList.Active = !none;
        var missing = (squadsInfo?.TagsRequirement?.Count ?? 0) > 0 ? lines + " " : "";
        NotEnoughSquadMemberForTagText.Text = Texts.Get("Homescreen.SquadSelector.NoMoreVazavuv", missing);
    }

    // The roster owns the cards; the squad screen borrows them and hands them back as it leaves.
    private static VazavuvItemList Cards => VazavuvScreen.Instance?.VazavuvItemList
        ?? throw new InvalidOperationException("The squad screen borrows the roster's cards, and this home scene has no roster.");

    private static DoctorItem? CardOf(Doctor doctor)
    {
        Cards.LoadVazavuv();
        var card = Cards.AllVazavuv?.Find(card => card.doctor?.DoctorId == doctor.DoctorId);
        card?.SmallUpdate();
        return card;
    }

    private void CandidateClicked(GenericButton button)
    {
        if (AllVazavuvInList.Find(card => card.Button == button) is { } card)
            DoctorClicked(card);
    }

    private void RemoveCards(List<DoctorItem> leaving)
    {
        foreach (var card in leaving)
            Cards.GiveBack(card);

        if (leaving == AllVazavuvInList)
            AllVazavuvInList.Clear();
    }
}
