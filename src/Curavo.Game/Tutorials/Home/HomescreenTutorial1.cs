using Curavo.Game.Home.Kits;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Home;

/// <summary>
/// Back from the first battle: open the tutorial kit, recruit the doctor it holds, look at the daily objectives and
/// take that doctor into the squad for the next mission. Opening the kit and the recruit are kept, so a restart
/// resumes behind them.
/// </summary>
public sealed partial class HomescreenTutorial1 : HomeTutorialScript, ITutorial
{
    public const string TutorialID = TutorialIds.FirstHome;
    public const string OrbChamberBoxOpen = "HS1-1";
    public const string RecruitGloriacross = "HS1-2";
    public const string TutorialKitName = "TutorialKit";
    public const string RecruitId = "EggheadGregg";

    private const string Prefix = "Tutorial.HomescreenTutorial1.";
    private const string LevelUpStepId = "LevelUp Continue";
    private const string AddSquadStepId = "EggheadGregg Add Squad";

    private StackInfo? Styx;
    private StackInfo? EggheadGregg;
    private StackInfo? EggheadGreggOriginal;

    public override string TutorialId => TutorialID;

    private static OrbChamberScreen Chamber =>
        OrbChamberScreen.Instance ?? throw new InvalidOperationException("The home scene has no orb chamber.");

    private static KitData? TutorialKit =>
        DataLayer.Instance.GetTable<KitData>().FirstOrDefault(kit => kit.KitName == TutorialKitName);

    public bool CheckTrigger(TutorialTrigger trigger) =>
        trigger == TutorialTrigger.StartHomescreen && GameData.IsLoaded
        && IsDone(TutorialIds.FirstBattle) && !IsDone(TutorialID);

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        tutorial = new Tutorial();
        Styx = NewCard(GuideId);
        EggheadGregg = NewCard(RecruitId);
        EggheadGreggOriginal = OwnCard(RecruitId);
        WaitForFirstScreen();
        if (!IsDone(OrbChamberBoxOpen))
        {
            (Options.GotoScreen, Options.ComeFromStage) = (ScreenName.OrbChamber, true);
            Chamber.CurrentKitData = TutorialKit;
            AddKitSteps();
        }
        else if (!IsDone(RecruitGloriacross))
        {
            SetGloriaCrossInVazavuVcreen();
            (Options.GotoScreen, Options.ComeFromStage) = (ScreenName.Doctor, true);
            Home.OnNavigationChanged += RecruitOnArrival;
            Point(LevelUpStepId, "LevelUpContinue", delay: 2, automatic: false).OnTutorialStepReady += LevelUpContinueButtonReady;
        }

        AddSquadSteps();
        VazavuvBridge.Ensure().LoadVazavuv([Styx, EggheadGregg, EggheadGreggOriginal], DoctorReady);
        return tutorial;
    }

    public override void TutorialFinish()
    {
        base.TutorialFinish();
        Release(Styx);
        Release(EggheadGregg);
        (Styx, EggheadGregg) = (null, null);
    }

    public void DoctorReady(List<StackInfo> loaded)
    {
        // The doctor screen holds the recruit's own model; the tutorial only made sure it was there.
        VazavuvBridge.Instance?.RemoveDoctor(EggheadGreggOriginal, destroy: false);
        SpeakersReady();
    }

    /// <summary>The doctor screen shows the kit's doctor.</summary>
    public void SetGloriaCrossInVazavuVcreen() => Options.CurrentDoctor = EggheadGreggOriginal?.CardObject as Doctor;

    // The crate waits at its start on whichever screen the tutorial opens.
    protected override void OnScreenReady()
    {
        var chamber = Chamber;
        chamber.Crate.Active = true;
        chamber.CrateAnimator.Play("CrateStartPosition", OrbChamberScreen.PositionLayer, 1);
    }
}
