using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Modes.Squads;

// Editing: the mode's rules drop members and write the requirement lines, the cards of the doctors who may join are
// lined up, and clicks add and remove members.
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

        CurrentVazavuvList.Add(card.doctor.DoctorId);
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
        var candidates = Requirement.Candidates(roster, CurrentVazavuvList, doctor => CardOf(doctor).DoctorPower)
            .Select(CardOf)
            .ToList();
        RemoveCards([.. AllVazavuvInList.Except(candidates)]);
        AllVazavuvInList.Clear();
        AllVazavuvInList.AddRange(candidates);
        foreach (var (index, card) in candidates.Index())
        {
            var holder = cards[card.doctor.DoctorId].Holder;
            if (holder.Parent != VazavuvContainer)
            {
                VazavuvContainer.AddChild(holder);
                card.SetState(DoctorItemState, card.doctor.StarRank >= Requirement.StarRank);
                card.Button.OnClick += CandidateClicked;
            }

            holder.SiblingIndex = index;
        }

        var none = candidates.Count == 0;
        NotEnoughSquadMemberForTagText.Node.Active = none;
        VerticalList.Active = !none;
        var missing = (squadsInfo?.TagsRequirement?.Count ?? 0) > 0 ? lines + " " : "";
        NotEnoughSquadMemberForTagText.Text = Texts.Get("Homescreen.SquadSelector.NoMoreVazavuv", missing);
    }

    // A roster card for each doctor, made once and moved in and out of the list.
    private DoctorItem CardOf(Doctor doctor)
    {
        if (!cards.TryGetValue(doctor.DoctorId, out var entry))
        {
            var holder = DoctorItem.Create(doctor, out var card);
            entry = (holder, card);
            cards[doctor.DoctorId] = entry;
        }

        entry.Card.SmallUpdate();
        return entry.Card;
    }

    private void CandidateClicked(GenericButton button)
    {
        if (AllVazavuvInList.Find(card => card.Button == button) is { } card)
            DoctorClicked(card);
    }

    private void RemoveCards(List<DoctorItem> leaving)
    {
        foreach (var card in leaving)
        {
            card.Button.OnClick -= CandidateClicked;
            card.SetState(DoctorItemState.Normal, true);
            cards[card.doctor.DoctorId].Holder.Detach();
        }

        if (leaving == AllVazavuvInList)
            AllVazavuvInList.Clear();
    }
}
