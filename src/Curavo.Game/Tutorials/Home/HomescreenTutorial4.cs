using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// After the fourth mission: from the hub to Vortex, to the last of his gear slots, and through crafting that piece
/// from the scalpel the mission paid and fitting it.
/// </summary>
public sealed class HomescreenTutorial4 : RosterLessonScript, ITutorial
{
    public const string TutorialID = TutorialIds.GearHome;

    /// <summary>The mission whose lesson comes before.</summary>
    public const string AfterBattle = "S111";

    public const string DoctorId = "Vortex";
    public const int GearTier = 1;

    /// <summary>The sixth slot; slots count from 0.</summary>
    public const int GearSlot = 5;

    private const string Prefix = "Tutorial.HomescreenTutorial4.";
    private const string Ingredient = "scalpel";
    private const string CardStepId = "Click On Vortex";
    private const string CraftStepId = "Crafting Gear";

    public override string TutorialId => TutorialID;

    /// <summary>Fitted already, it is recorded as learnt; it starts only when the whole lesson can be carried out now.</summary>
    public bool CheckTrigger(TutorialTrigger trigger)
    {
        if (trigger != TutorialTrigger.StartHomescreen || Player is not { } player)
        {
            return false;
        }

        var done = IsDone(TutorialID);
        var afterBattle = IsDone(AfterBattle);
        var vortex = player.GetDoctorById(DoctorId);
        var fitted = vortex is not null && UpgradeRules.IsEquipped(vortex, GearTier, GearSlot);
        var ingredients = ScalpelsHeld(player);
        Log.Info($"HS4 {done} {afterBattle} {fitted} {ingredients}");
        if (fitted && !done)
        {
            MarkDone(TutorialID);
        }

        // A game left after the craft and before the fitting holds the piece, and no scalpel any more.
        return afterBattle && !done && (ingredients > 0 || PieceHeld()) && vortex is not null && !fitted
            && MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId) is { } card
            && LessonGates.CanCraftAndEquip(player, vortex, card.DoctorData, GearTier, GearSlot);
    }

    /// <summary>The roster has opened: the next step points at Vortex's card.</summary>
    public void SetVortexInVazavuvScreen(TutorialStep tutorialStep) => AimAtRosterCard(CardStepId, DoctorId);

    protected override void AddSteps()
    {
        Say("Styx Text 1", Prefix + "Styx1.Text", 0.25f);
        var doctors = Point("DoctorButton", "DoctorButton", 0.25f);
        doctors.OnTutorialStepReady += TutorialButtonStepReady;
        doctors.OnTutorialStepDismiss += SetVortexInVazavuvScreen;
        Point(CardStepId, DoctorId, 1).OnTutorialStepReady += TutorialButtonStepReady;
        Say("Styx Text 2", Prefix + "Styx2.Text");
        Say("Styx Text 3", Prefix + "Styx3.Text");
        Explain("Click On Gear Slot", "GearSlot6", Prefix + "GreenIcon.Title", Prefix + "GreenIcon.Text", 0.25f)
            .OnTutorialStepReady += TutorialButtonStepReady;
        var craft = Point(CraftStepId, "GearCraft", 0.25f);
        craft.OnTutorialStepReady += TutorialButtonStepReady;

        // With the piece made already, the one button offers Equip at once: a second click would wait for nothing.
        craft.HiddenStep = PieceHeld();
        var fit = Point("Adding Gear", "GearCraft", 0, arrowDelay: 0.5f);
        fit.OnTutorialStepReady += TutorialButtonStepReady;
        fit.OnTutorialStepDismiss += SetTutorialProgressToFinish;
        Say("Styx Text 5", Prefix + "Styx4.Text", 1).OnTutorialStepDismiss += BackMainMenuAndFinish;
        Say("Styx Text 6", Prefix + "Styx5.Text").OnTutorialStepDismiss += Finish;
    }

    private static int ScalpelsHeld(MetaDataState player) =>
        DataLayer.Instance.GetTable<Consumable>().FirstOrDefault(item => item.Name.Equals(Ingredient, StringComparison.OrdinalIgnoreCase)) is { } scalpel
            ? player.Consumables.GetConsumableAmount(scalpel)
            : 0;

    private static bool PieceHeld() =>
        Player is { } player
        && MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId)?.DoctorData.GearSlotData
            .FirstOrDefault(slot => slot.Tier == GearTier && slot.Slot == GearSlot)?.GearItem?.Cost?.ConsumableCostItems is { } lines
        && player.Consumables.CanPay(lines);
}
