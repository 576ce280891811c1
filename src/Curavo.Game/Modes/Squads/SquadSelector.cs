using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;

namespace Curavo.Game.Modes.Squads;

/// <summary>
/// The squad builder of every screen that starts a battle: five slots with the doctors' figures, the doctors who may
/// still join, the mode's requirement lines, the team's power and its summed stats. Read-only, it shows a squad.
/// </summary>
public sealed partial class SquadSelector : Component, ISquadSelector
{
    private const float SystemsGap = 12;
    private const string HealthMap = "Val1";

    public event Action? OnSquadChanged;

    /// <summary>Raised when every doctor of one refresh stands in its slot.</summary>
    public event Action? OnVazavuvLoaded;

    /// <summary>Shows bots built from their ids alone, and counts no power.</summary>
    public bool FakeMode { get; init; }

    public DoctorItemState DoctorItemState { get; init; } = DoctorItemState.Squad;

    public SquadSelectorMode CurrentSquadSelectorMode { get; private set; } = SquadSelectorMode.Edit;

    public SquadState? CurrentSquadState { get; private set; }

    /// <summary>The ids of the squad being edited, a copy of the saved list.</summary>
    public List<string> CurrentVazavuvList { get; private set; } = [];

    public float CurrentSquadPower { get; private set; }

    public bool SquadMeetRequirement { get; private set; } = true;

    public bool SquadGotRequirement { get; private set; } = true;

    public bool CreateStackInfo { get; private set; }

    public MetaDataState? MetaDataState { get; private set; }

    /// <summary>The cards of the doctors who may join, in their order.</summary>
    public List<DoctorItem> AllVazavuvInList { get; } = [];

    public SquadRequirement Requirement { get; private set; } = new(null);

    IReadOnlyList<Doctor>? ISquadSelector.CurrentVazavuvList => [.. CurrentVazavuvList.Select(Registry).OfType<Doctor>()];

    private readonly Dictionary<MetaAttributeField, SquadSelectorStatItem> allStatsItems = [];
    private IRequireSquad? squadsInfo;
    private int currentSlot = SquadState.DefaultSlot;
    private int currentLoadedDoctor;

    private static MetaDataState Player => GameData.Current.MetaDataState;

    /// <summary>Hooks the slots and builds the stat rows; once per screen.</summary>
    public void Init()
    {
        foreach (var slot in AllSquadMemberContainer)
            slot.OnDoctorLoadCompleted += DoctorLoaded;

        if (allStatsItems.Count > 0 || MetaManager.Instance?.Vazavuv.FirstOrDefault()?.PassiveAttributes is not { } template)
            return;

        foreach (var (index, stat) in template.AllStats.Index())
        {
            // A gap sets the body systems apart from knowledge, impact and health.
            if (index == template.CoreStats.Count)
                StatsRows.AddChild(Kit.Gap(SystemsGap));

            var row = SquadSelectorStatItem.Create(index, out var item);
            item.StatIcon.Sprite = Sprites.FromTheme("Icons-" + stat.DataMap);
            item.StatName.Text = Texts.Get("Meta.DoctorAttributes." + stat.DataMap);
            StatsRows.AddChild(row);
            allStatsItems[stat] = item;
        }
    }

    public void SetSquadSelectorMode(SquadSelectorMode mode)
    {
        CurrentSquadSelectorMode = mode;
        if (mode == SquadSelectorMode.Undefined)
            return;

        var edits = mode == SquadSelectorMode.Edit;
        LeftPanel.Active = TeamPowerPanel.Active = StatsPanel.Active = edits;
        if (edits)
            return;

        foreach (var slot in AllSquadMemberContainer)
        {
            slot.SetEnable(false);
            slot.FixPlusSign();
        }
    }

    /// <summary>The player's squad of a mode: a first squad when it has none, then its first slot.</summary>
    public void SetInfo(IRequireSquad squads)
    {
        CuravoUtils.FirstTimeSquadCreation(squads);
        squadsInfo = squads;
        currentSlot = SquadState.DefaultSlot;
        MetaDataState = null;
        SetInfo(Player.GetSquad(squads, SquadState.DefaultSlot), createStackInfo: false);
    }

    /// <summary>Another player's squad, or a mission's bots, shown from their own record.</summary>
    public void SetInfo(MetaDataState metaDataState, SquadState squadState, bool createStackInfo)
    {
        squadsInfo = null;
        MetaDataState = metaDataState;
        SetInfo(squadState, createStackInfo);
    }

    public void SetInfo(SquadState squadState, bool createStackInfo)
    {
        CurrentSquadState = squadState;
        CreateStackInfo = createStackInfo;
        // An id that names no doctor of the game, from a squad saved before a doctor was withdrawn, is left out.
        CurrentVazavuvList = [.. squadState.Vazavuv.Where(id => Card(id) is not null)];
        LoadCurrentSquad();
    }

    /// <summary>Hides every slot's plus sign and info button, for a squad that is only shown.</summary>
    public void FixPlusSigns()
    {
        foreach (var slot in AllSquadMemberContainer)
            slot.FixPlusSign();
    }

    /// <summary>Stores the squad as its slots show it, and tells the server unless <paramref name="localOnly"/>.</summary>
    public void Save(bool localOnly)
    {
        if (squadsInfo is null || CurrentSquadState is null)
            return;

        var squad = AllSquadMemberContainer.Select(slot => slot.CurrentVazavuVtackInfo?.CardId).OfType<string>().ToList();
        Player.SaveSquad(squadsInfo, squad, currentSlot, localOnly);
    }

    /// <summary>Lets the slots and cards go, as the screen leaves.</summary>
    public void Clear()
    {
        RemoveCards(AllVazavuvInList);
        foreach (var slot in AllSquadMemberContainer)
            slot.SetSquadMemberContainerState(SquadMemberContainerState.Available);
    }

    /// <summary>The refresh after every change: rules, candidates, slots, power and stats.</summary>
    public void LoadCurrentSquad()
    {
        if (CurrentSquadSelectorMode == SquadSelectorMode.Edit)
            SetAvailableDoctor();

        var toLoad = CurrentVazavuvList.Where(id => !AllSquadMemberContainer.Exists(slot => slot.CurrentVazavuVtackInfo?.CardId == id)).ToList();
        currentLoadedDoctor = toLoad.Count;
        var offered = false;
        foreach (var slot in AllSquadMemberContainer)
        {
            if (slot.CurrentState == SquadMemberContainerState.Occupied)
                continue;

            if (toLoad.Count > 0)
            {
                Load(slot, toLoad[0]);
                toLoad.RemoveAt(0);
            }
            else
            {
                slot.SetSquadMemberContainerState(offered ? SquadMemberContainerState.Empty : SquadMemberContainerState.Available);
                offered = true;
            }
        }

        if (CurrentSquadSelectorMode != SquadSelectorMode.Edit)
            FixPlusSigns();

        ShowPowerAndStats();
        OnSquadChanged?.Invoke();
    }

    /// <summary>The doctors that the slots show.</summary>
    public IEnumerable<Doctor> ShownDoctors() =>
        AllSquadMemberContainer.Select(slot => slot.CurrentVazavuVtackInfo?.CardObject).OfType<Doctor>();

    private void Load(SquadMemberContainer slot, string id)
    {
        if (!CreateStackInfo)
        {
            slot.LoadDoctor(id, CurrentSquadSelectorMode);
            return;
        }

        var doctor = FakeMode || MetaDataState is null ? null : MetaDataState.GetDoctor(id);
        slot.LoadDoctor(doctor ?? new Doctor(Card(id)!, (DoctorDataState?)null), true, CurrentSquadSelectorMode);
    }

    private static CardData? Card(string id) => DataLayer.Instance.GetTable<CardData>().FirstOrDefault(card => card.Name == id);

    private void ShowPowerAndStats()
    {
        var doctors = ShownDoctors().ToList();
        if (!FakeMode)
        {
            CurrentSquadPower = PowerRating.Sum(doctors, PowerRating.Of);

            // An emptied squad has no power, whatever it had before.
            TeamPowerText.Text = SquadPower.Text(CurrentSquadPower);
        }

        if (CurrentSquadSelectorMode == SquadSelectorMode.TwoTeam)
            return;

        foreach (var (stat, item) in allStatsItems)
        {
            // Health is the pool the battle starts from, as the comparison beside it reads it.
            var sum = stat.DataMap == HealthMap
                ? HealthRating.OfSquad(doctors)
                : SquadPower.Sum(doctors.Select(doctor => doctor.PassiveAttributes?.Fields.FirstOrDefault(own => own.DataMap == stat.DataMap)?.Value ?? 0));
            item.StatValue.Text = CuravoUtils.FormatNumber(sum);
        }
    }

    private void DoctorLoaded()
    {
        currentLoadedDoctor--;
        if (currentLoadedDoctor == 0)
            OnVazavuvLoaded?.Invoke();
    }

    private static Doctor? Registry(string id) => MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == id);
}
