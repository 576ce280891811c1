/*
 * Turns the objective of the stage definition into the texts of the objective panel and into the
 * verdict that ends the game. Config.Objective picks the case, while Argument1 and Argument2
 * supply its numbers and limits. The stage's Tick asks GetCustomGameOverInfo for the verdict and
 * ends the game when there is one.
 */
using System.Globalization;
using static Curavo.Battle.Stages.Definitions.StageConfigObjectiveType;

namespace Curavo.Battle.Stages.Generic;

// How the objective of the definition is shown and judged.
public sealed partial class GenericStage
{
    /// <summary>
    /// A system below this is shown as fallen, even if a trace of health is left.
    /// </summary>
    private const float DeadSystemHp = 0.1f;

    public override string ObjectiveValue => Config.Objective switch
    {
        KillTerminateVictim or KillTerminateVictimInLessThan => $"{GetAnatomyManager().OverallHealth()}%",
        KillTerminateAllSystems or KillTerminateAllSystemsInLessThan =>
            $"{GetAnatomyManager().GetSystemsInfoList().Count(system => system.Hp < DeadSystemHp)}/8",
        _ => "",
    };

    public override string ObjectiveDesc => Config.Objective switch
    {
        KillTerminateVictim or KillTerminateVictimInLessThan => Text("StageHud.ObjectivePanel.Health"),
        KillTerminateAllSystems or KillTerminateAllSystemsInLessThan => Text("StageHud.ObjectivePanel.Systems"),
        CureTreatXDiseases or CureTreatXDiseasesInLessThan => Text("StageHud.ObjectivePanel.Treated"),
        CureDiagnosisXDiseases or CureDiagnosisXDiseasesInLessThan => Text("StageHud.ObjectivePanel.Diagnosis"),
        CureReachFullRecovery or CureReachFullRecoveryInLessThan => Text("StageHud.ObjectivePanel.Recovery"),
        _ => "",
    };

    public override string ObjectiveDesc2 => Argument2.ArgumentType switch
    {
        StageArgumentType.Days => Text("StageHud.ObjectivePanel.DaysLeft"),
        StageArgumentType.TimeInSeconds => Text("StageHud.ObjectivePanel.TimeLeft"),
        StageArgumentType.VitaPoints => Text("StageHud.ObjectivePanel.VitaPoints"),
        _ => "",
    };

    /// <summary>
    /// Counts down what is left of the limit: 30 days show as 18 on day 12. The limit is cut to a
    /// whole number before the subtraction. A kind without a countdown, such as VitaPoints, shows
    /// NoValue.
    /// </summary>
    public override string ObjectiveValue2 => Argument2.ArgumentType switch
    {
        StageArgumentType.Undefined => "",
        StageArgumentType.TimeInSeconds => ((int)Argument2.ArgumentValue - TotalElapsedTime).ToString(CultureInfo.CurrentCulture),
        StageArgumentType.Days => ((int)Argument2.ArgumentValue - TimeInDays).ToString(CultureInfo.CurrentCulture),
        _ => NoValue.ToString(CultureInfo.CurrentCulture),
    };

    /// <summary>
    /// The placeholders are optional: a text that lacks one simply stays as it is.
    /// </summary>
    public override string StageObjective =>
        Text($"GenericStage.Objective.{Config.Objective}")
            .Replace("[name]", VictimName, StringComparison.Ordinal)
            .Replace("[arg1]", Argument1.ArgumentValue.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal)
            .Replace("[arg2]", Argument2.ArgumentValue.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal);

    // A definition written by hand may leave an argument out; it then counts as an argument of no kind.
    private StageArgument Argument1 => Config.Argument1 ?? new StageArgument();

    /// <summary>
    /// When the definition leaves the argument out, each read makes a new object, so a change
    /// written to it would not last.
    /// </summary>
    private StageArgument Argument2 => Config.Argument2 ?? new StageArgument();

    /// <summary>Null while the game goes on.</summary>
    public override GameOverInfo? GetCustomGameOverInfo()
    {
        switch (Config.Objective)
        {
            // These objectives keep their day limit in Argument1, and the limit day itself is
            // already too late: with 30, day 30 is lost. Only the loss is decided here, not the
            // win.
            case KillTerminateVictimInLessThan or KillTerminateAllSystemsInLessThan or CureReachFullRecoveryInLessThan:
                return Argument1.ArgumentValue - TimeInDays <= 0 ? Lost : null;
            // Argument1 is read as the number that remains, so the win comes at zero or below.
            case CureTreatXDiseases or CureDiagnosisXDiseases or CureTreatXDiseasesInLessThan or CureDiagnosisXDiseasesInLessThan:
                // The day limit is tested before the win, so if both hold the game is lost. An
                // Argument2 of another kind, seconds included, sets no limit here.
                if (Argument2.ArgumentType == StageArgumentType.Days && Argument2.ArgumentValue - TimeInDays <= 0)
                {
                    return Lost;
                }

                return Argument1.ArgumentValue <= 0 ? new GameOverInfo(GameOver: true, UserWon: true) : null;
            // Other objectives get no verdict from this method, so their end has to be found
            // elsewhere.
            default:
                return null;
        }
    }

    private static GameOverInfo Lost => new(GameOver: true, UserWon: false);

    private static string Text(string key) => ResourceManager.GetValue(key);
}
