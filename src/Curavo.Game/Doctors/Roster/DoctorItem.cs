using Curavo.Game.Modes.Squads;
namespace Curavo.Game.Doctors.Roster;

/// <summary>
/// One doctor's card: portrait, level, power, stars, gear and shard progress. The roster owns every card and lends it
/// to the selection screens, which switch its look with <see cref="SetState"/>.
/// </summary>
public sealed partial class DoctorItem : Component
{
    private const float StarRedrawDelay = 0.001f;

    public StackInfo? cardInfo { get; private set; }

    public Doctor? doctor { get; private set; }

    public AutoHideScrollItem? AutoHideScrollItem { get; private set; }

    public float DoctorPower { get; private set; }

    public Routine? UpdateTimer { get; private set; }

    /// <summary>False while the card is greyed out in a selection state.</summary>
    public bool IsAvailable { get; private set; } = true;

    public ConsumableCost? nextRankCost { get; private set; }

    public bool needUpdate { get; private set; }

    public float ResourcesPercent { get; private set; }

    /// <summary>Sorts the card into the first roster group.</summary>
    public bool IsRecruitAvailable { get; private set; }

    /// <summary>The node that carries the card's button; a borrower moves it, never the card itself.</summary>
    public Node Container => Node.Parent ?? Node;

    /// <summary>The clickable button on <see cref="Container"/>.</summary>
    public GenericButton? Button => Container.Get<GenericButton>();

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private Doctor Shown => doctor ?? throw new InvalidOperationException("A doctor card was drawn before it was bound.");

    public void Init(StackInfo info)
    {
        cardInfo = info;
        doctor = info.CardObject as Doctor ?? throw new ArgumentException($"The card of {info.CardId} carries no doctor.", nameof(info));
        Node.Name = doctor.DoctorId;
        DoctorImage.Sprite = Sprites.Doctor(doctor.DoctorId);
        DoctorName.Text = doctor.DisplayName.ToUpperInvariant();
        UpdateDoctor();
        AutoHideScrollItem = Node.GetOrAdd<AutoHideScrollItem>();
        AutoHideScrollItem.OnVisibilityChange += VisibilityChanged;
        BlitzPanel.Active = false;
        ButtonRecruit.ButtonText?.Text = Texts.Get("Homescreen.Meta.Recruit").ToUpperInvariant();
    }

    public void UpdatePower(bool askForUpdate)
    {
        var shown = Shown;
        DoctorPower = PowerOf(shown);
        var progress = RankProgress.Of(shown, Player.Consumables);
        (nextRankCost, ResourcesPercent, IsRecruitAvailable) = (progress.Cost, progress.Percent, progress.PutsFirst(shown));
        needUpdate = askForUpdate;
    }

    public void UpdateDoctor()
    {
        if (!needUpdate)
            return;

        needUpdate = false;
        Draw();
    }

    public void VisibilityChanged(bool visible)
    {
        if (visible)
            UpdateDoctor();
        else
            Stars.Node.Active = false;
    }

    /// <summary>Quick redraw of power, level and stars, for the selection screens after <see cref="SetState"/>.</summary>
    public void SmallUpdate()
    {
        var shown = Shown;
        DoctorPower = shown.CurrentLevel < 1 ? 0 : PowerOf(shown);
        if (shown.CurrentLevel >= 1)
            DoctorPowerText.Text = SquadPower.Grouped(DoctorPower);

        DoctorLevel.Text = Texts.Get("Homescreen.DoctorItem.Level", shown.CurrentLevel);
        Stars.Node.Active = true;
        if (shown.CurrentStarRank is null)
            return;

        Stars.NumOfStarsOn = shown.StarRank;

        // Stars laid out in the same frame as a move to another list take their places only after it.
        Utils.DelayedCallWaitFrame(StarRedrawDelay, () => Stars.NumOfStarsOn = shown.StarRank, this, numOfFrame: 1);
    }

    /// <summary>Kept for the selection screens, which call it; a card needs no switching of its own.</summary>
    public void SetEnable(bool enable)
    {
    }

    protected override void OnDestroy()
    {
        AutoHideScrollItem?.OnVisibilityChange -= VisibilityChanged;
        UpdateTimer?.Stop();
    }

    private static float PowerOf(Doctor doctor) => PowerRating.Of(doctor);

}
