using Curavo.Engine.Testing;
using Curavo.Engine.Timing;
using Curavo.Game.App;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Steps;
using Curavo.Game.Ui;

namespace Curavo.Tools.Tour;

/// <summary>Plays a running lesson as a player does, clicking what each step points at, with a picture of every step.</summary>
public static class LessonPlayer
{
    private const float SettleSeconds = 0.8f;

    /// <summary>
    /// Plays step after step until <paramref name="finished"/> holds, photographing each step the first time it shows.
    /// <paramref name="aside"/> may act on what comes over a lesson without being one of its steps.
    /// </summary>
    public static void Play(TourGuide guide, string prefix, Func<bool> finished, float patience, Func<bool>? aside = null)
    {
        var player = guide.Player;
        var other = aside ?? (() => false);
        TutorialStep? photographed = null;
        var seen = new HashSet<string>();
        while (!finished())
        {
            player.WaitUntil(() => finished() || Shown() is { } step && step != photographed || other(), patience);
            if (Shown() is not { } shown || shown == photographed)
                continue;

            // The tooltip or the line fades in, and an arrow may wait for its own delay; a new doctor's abilities slide in
            // after the stars.
            guide.Frames.Run(SettleSeconds);
            player.WaitUntil(() => !AbilitiesArriving() && !PowerCounting(), patience);
            photographed = shown;

            // The forced purchase comes back at every payout; once is enough to see it.
            if (seen.Add(shown.StepId))
                guide.Photograph(prefix + Slug(shown.StepId));

            player.WaitUntil(() => finished() || shown.Dismissed || Act(player) || other(), patience);
        }
    }

    /// <summary>Whether the doctor's level-up panel is open with abilities still waiting or sliding in.</summary>
    private static bool AbilitiesArriving() =>
        DoctorScreen.Instance?.LevelUpPanel is { Node.IsActiveInTree: true, AbilityPanel: { Node.Active: true } abilities }
        && abilities.AllAbilities.Exists(row => row.Node.Active && (row.CanvasGroup.Alpha < 1 || Tweens.IsPlaying(row.Node)));

    /// <summary>Whether the doctor screen still counts the power up from before the gear went on.</summary>
    private static bool PowerCounting() =>
        DoctorScreen.Instance is { Node.IsActiveInTree: true } screen
        && (GameManager.Instance?.StageOptions?.Animate_DoctorLastPower is not (null or -1) || Tweens.IsPlaying(screen.DoctorPower));

    /// <summary>
    /// Clicks what the lesson waits for: its line, the dimmed backdrop that closes it, or the lifted object. A line is
    /// clicked as a reader clicks it, once it has stood whole for its least time; until then nothing is done.
    /// </summary>
    public static bool Act(TestPlayer player)
    {
        if (TutorialManager.Instance is not { } driver || driver.DialogPanel is { IsDialogOpen: true, IsLineReadable: false })
            return false;

        var target = driver.DialogPanel.IsDialogOpen ? driver.DialogPanel.Node
            : player.FindAll("BackClick").FirstOrDefault()
            ?? (driver.CurrentTutorialStep?.TutorialObject as TutorialObject is { IsOver: true } lifted ? lifted.TutorialMainObject : null);
        if (target is null || !player.CanClick(target))
            return false;

        player.Click(target);
        return true;
    }

    /// <summary>
    /// Photographs and closes the commander's level-up, which comes as a message of its own, over a lesson or over the
    /// home screen; says whether there was one.
    /// </summary>
    public static bool ContinueLevelUp(TourGuide guide, string prefix)
    {
        var proceed = guide.Player.FindAll("Continue").Find(node => node.GetInParents<CommanderLevelUpgradePanel>() is not null);
        if (proceed is null || !guide.Player.CanClick(proceed))
            return false;

        guide.Frames.Run(SettleSeconds);

        // A lesson's line may open while the panel settles and take the clicks until it is read; the lesson goes first.
        if (!guide.Player.CanClick(proceed))
            return false;

        guide.Photograph($"{prefix}-commander-level-up");
        guide.Player.Click(proceed);
        return true;
    }

    /// <summary>
    /// Photographs the doctor screen once it shows, with nothing over it, the price of a recruit that the lesson makes
    /// or waits for, between its steps, with the coins still in hand; says whether it has.
    /// </summary>
    public static bool PhotographRecruitPrice(TourGuide guide, string prefix)
    {
        if (Shown() is not null || HomescreenManager.Instance is not { CurrentScreen: ScreenName.Doctor } || DoctorScreen.Instance is not { } screen
            || GameManager.Instance?.StageOptions?.CurrentDoctor is not { Locked: true }
            || !LayoutCheck.IsInFullSight(screen.RankUpAndFindButton.ResourcesAmount.Node))
            return false;

        guide.Photograph($"{prefix}-recruit-price");
        return true;
    }

    /// <summary>
    /// Photographs the doctor screen at the lesson's recruit once the top bar has counted its coins off, beside the price
    /// still on the button; says whether it has.
    /// </summary>
    public static bool PhotographRecruitSpend(TourGuide guide, string prefix)
    {
        if (HomescreenManager.Instance is not { CurrentScreen: ScreenName.Doctor } home || DoctorScreen.Instance is not { } screen
            || GameManager.Instance?.StageOptions?.CurrentDoctor is not { Locked: true } doctor
            || !LayoutCheck.IsInFullSight(screen.RankUpAndFindButton.ResourcesAmount.Node))
            return false;

        var wallet = GameData.Current.MetaDataState.Consumables;
        var counted = doctor.UnlockCost.ConsumableCostItems.Any(line => home.TopBar.AllConsumableOnTopBar.Exists(counter =>
            counter.Consumable == line.Consumable && LayoutCheck.IsInFullSight(counter.ConsumableAmountText.Node)
            && counter.ConsumableAmountText.Text == Texts.Short(wallet.GetConsumableAmount(line.Consumable!) - line.Ammount)));
        if (!counted)
            return false;

        guide.Photograph($"{prefix}-recruit-spend");
        return true;
    }

    private static TutorialStep? Shown() => TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true } step ? step : null;

    private static string Slug(string stepId) =>
        string.Concat(stepId.ToLowerInvariant().Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-');
}
