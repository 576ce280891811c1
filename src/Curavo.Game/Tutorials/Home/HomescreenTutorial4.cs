using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// After the fourth mission: from the hub to Vortex, to the last of his gear slots, and through crafting that piece
/// from the scalpel the mission paid and fitting it.
/// </summary>
public sealed class HomescreenTutorial4 : TutorialBase, ITutorial
{
    public const string TutorialID = "HS4";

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
    private const float ReleaseDelay = 0.5f;

    private StackInfo? Styx;

    public override string TutorialId => TutorialID;

    /// <summary>Fitted already, it is recorded as learnt; it starts only when the whole lesson can be carried out now.</summary>
    public bool CheckTrigger(TutorialTrigger trigger)
    {
        if (trigger != TutorialTrigger.StartHomescreen || HomeLesson.Player is not { } player)
        {
            return false;
        }

        var done = HomeLesson.IsDone(TutorialID);
        var afterBattle = HomeLesson.IsDone(AfterBattle);
        var vortex = player.GetDoctorById(DoctorId);
        var fitted = vortex is not null && UpgradeRules.IsEquipped(vortex, GearTier, GearSlot);
        var ingredients = ScalpelsHeld(player);
        Log.Info($"HS4 {done} {afterBattle} {fitted} {ingredients}");
        if (fitted && !done)
        {
            HomeLesson.MarkDone(TutorialID);
        }

        return afterBattle && !done && ingredients > 0 && vortex is not null && !fitted
            && MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId) is { } card
            && LessonGates.CanCraftAndEquip(player, vortex, card.DoctorData, GearTier, GearSlot);
    }

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        isDoctorReady = isLoadingReady = false;
        Styx = HomeLesson.CardOf(HomeLesson.GuideId);
        HomeLesson.OpenOn(ScreenName.Main);
        HomeLesson.AfterNextNavigation(() =>
        {
            TutorialStart();
            isLoadingReady = true;
            if (isDoctorReady)
            {
                tutorial.ReportLoadReady();
            }
        });
        AddSteps(tutorial, tutorialObjects);
        VazavuvBridge.Ensure().LoadVazavuv([Styx], DoctorReady);
        return tutorial;
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        isDoctorReady = true;
        if (isLoadingReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        var guide = Styx;
        Styx = null;
        Tweens.After(ReleaseDelay, () => HomeLesson.Release(guide)).For(HomeLesson.Home);
        tutorial?.Finish();
    }

    public void Finish(TutorialStep tutorialStep) => TutorialFinish();

    public void SetTutorialProgressToFinish(TutorialStep tutorialStep) => MarkDone();

    public void BackMainMenuAndFinish(TutorialStep tutorialStep) => HomeLesson.Navigate(ScreenName.Main);

    /// <summary>The roster has opened: the next step points at Vortex's card.</summary>
    public void SetVortexInVazavuvScreen(TutorialStep tutorialStep) => HomeLesson.AimAtRosterCard(tutorial, CardStepId, DoctorId);

    private static int ScalpelsHeld(MetaDataState player) =>
        DataLayer.Instance.GetTable<Consumable>().FirstOrDefault(item => item.Name.Equals(Ingredient, StringComparison.OrdinalIgnoreCase)) is { } scalpel
            ? player.Consumables.GetConsumableAmount(scalpel)
            : 0;

    private void AddSteps(Tutorial steps, List<TutorialObject> objects)
    {
        HomeLesson.Say(steps, "Styx Text 1", Styx, Prefix + "Styx1.Text", 0.25f);
        var doctors = HomeLesson.Point(steps, "DoctorButton", HomeLesson.Target(objects, "DoctorButton"), 0.25f);
        doctors.OnTutorialStepReady += TutorialButtonStepReady;
        doctors.OnTutorialStepDismiss += SetVortexInVazavuvScreen;
        HomeLesson.Point(steps, CardStepId, TutorialTargets.Get(DoctorId), 1).OnTutorialStepReady += TutorialButtonStepReady;
        HomeLesson.Say(steps, "Styx Text 2", Styx, Prefix + "Styx2.Text");
        HomeLesson.Say(steps, "Styx Text 3", Styx, Prefix + "Styx3.Text");
        HomeLesson.Explain(steps, "Click On Gear Slot", HomeLesson.Target(objects, "GearSlot6"), Prefix + "GreenIcon.Title", Prefix + "GreenIcon.Text", 0.25f)
            .OnTutorialStepReady += TutorialButtonStepReady;
        var craft = HomeLesson.Point(steps, CraftStepId, HomeLesson.Target(objects, "GearCraft"), 0.25f);
        craft.OnTutorialStepReady += TutorialButtonStepReady;

        // With the piece made already, the one button offers Equip at once: a second click would wait for nothing.
        craft.HiddenStep = PieceHeld();
        var fit = HomeLesson.Point(steps, "Adding Gear", HomeLesson.Target(objects, "GearCraft"), 0, arrowDelay: 0.5f);
        fit.OnTutorialStepReady += TutorialButtonStepReady;
        fit.OnTutorialStepDismiss += SetTutorialProgressToFinish;
        HomeLesson.Say(steps, "Styx Text 5", Styx, Prefix + "Styx4.Text", 1).OnTutorialStepDismiss += BackMainMenuAndFinish;
        HomeLesson.Say(steps, "Styx Text 6", Styx, Prefix + "Styx5.Text").OnTutorialStepDismiss += Finish;
    }

    private static bool PieceHeld() =>
        HomeLesson.Player is { } player
        && MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == DoctorId)?.DoctorData.GearSlotData
            .FirstOrDefault(slot => slot.Tier == GearTier && slot.Slot == GearSlot)?.GearItem?.Cost?.ConsumableCostItems is { } lines
        && player.Consumables.CanPay(lines);
}
