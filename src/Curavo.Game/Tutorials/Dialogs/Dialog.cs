/*
 * Turns a mission conversation into a tutorial with one dialog step per line, and pauses the
 * battle, if there is one, while it is told. CreateTutorial builds the steps, gathers the doctors
 * they need and asks the bridge to load them. Doctors and stage may become ready in either order:
 * DoctorReady and StageReady each set a flag, and the one that finds the other's flag set reports
 * to the tutorial. Dismissing the last step leads to TutorialFinish, which removes the doctors and
 * resumes the stage.
 */
using System.Globalization;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Dialogs;

/// <summary>A mission's conversation for one moment, told as a tutorial of dialog lines.</summary>
public sealed class Dialog(IEnumerable<MissionDialogData> lines) : ITutorial
{
    private const float PauseDelay = 0.1f;

    private readonly List<StackInfo> allVazavuv = [];
    private Tutorial? tutorial;
    private string? currentLoadingDoctorId;

    /// <summary>Its lines, in the order they came.</summary>
    public List<MissionDialogData> AllDialogs { get; } = [.. lines];

    public bool IsDoctorReady { get; private set; }

    public bool IsLoadingReady { get; set; }

    public string TutorialId => "";

    public Tutorial CreateTutorial(List<TutorialObject> tutorialObjects)
    {
        var built = tutorial = new Tutorial();
        allVazavuv.Clear();
        foreach (var line in AllDialogs.OrderBy(line => line.Sequence))
        {
            built.AddTutorialStep(Line(line));
        }

        built.Last?.OnTutorialStepDismiss += DialogFinish;
        // Must follow the loop, since building the lines is what fills the list of doctors. The
        // bridge gets a copy, so that clearing the list later does not empty what it was given.
        currentLoadingDoctorId = VazavuvBridge.Ensure().LoadVazavuv([.. allVazavuv], DoctorReady);
        TutorialManager.Instance?.DialogPanel.AnimateDialogPanel();
        return built;
    }

    public bool CheckTrigger(TutorialTrigger trigger) =>
        throw new NotSupportedException("A mission's dialog is started by its moment, never by a trigger.");

    public void DoctorReady(List<StackInfo> vazavuvLoaded)
    {
        IsDoctorReady = true;
        if (IsLoadingReady)
        {
            tutorial?.ReportLoadReady();
        }
    }

    public void StageReady()
    {
        IsLoadingReady = true;
        if (IsDoctorReady)
        {
            tutorial?.ReportLoadReady();
        }

        if (StageManager.Instance() is { } battle)
        {
            // The stage is updated once more before it is paused; the other way round, the update
            // would fall into the pause.
            Tweens.After(PauseDelay, () =>
            {
                battle.ForceUpdate();
                battle.PauseStage(pauseBodyAnimation: true);
            }).For(battle);
        }
    }

    public void DialogFinish(TutorialStep step) => TutorialFinish();

    public void TutorialFinish()
    {
        if (VazavuvBridge.Instance is { } bridge)
        {
            if (currentLoadingDoctorId is { } loading)
            {
                bridge.StopLoadVazavuv(loading);
            }

            // Comes after the pending load is stopped and before the list is cleared, as the list
            // alone tells which doctors this conversation created.
            allVazavuv.ForEach(doctor => bridge.RemoveDoctor(doctor));
        }

        allVazavuv.Clear();
        tutorial?.Finish();
        if (StageManager.Instance() is { Stage: not null } battle)
        {
            battle.ResumeStage();
        }
    }

    public void CreateSquadMember(Squad squad)
    {
    }

    public void SetSystemsSpeed()
    {
    }

    private TutorialStepDialog Line(MissionDialogData line)
    {
        // A line that names no side at all is spoken from the left.
        var leftId = line.LeftDoctorId is null || (line.LeftDoctorId == "" && line.RightDoctorId is null or "")
            ? line.SpeakerDoctorId
            : line.LeftDoctorId;
        // With left "" and right "B", spoken by "B", leftId stays "": left is null, the speaker is
        // the right doctor and the line points right. With left null, the speaker stands on the
        // left even if a right doctor is named.
        var left = Doctor(leftId);
        var right = Doctor(line.RightDoctorId);
        var speaker = line.SpeakerDoctorId == leftId ? left : right;
        var fromLeft = speaker == left;
        var step = new TutorialStepDialog(TutorialStepType.Dialog, automatic: true, guided: true)
        {
            StepId = string.Create(CultureInfo.InvariantCulture, $"{line.Id}_{line.Trigger}_{line.Sequence}"),
            TutorialObject = left,
            RightDoctor = right,
            Title = (speaker?.CardObject as Doctor)?.DisplayName,
            Direction = fromLeft ? TutorialStepDirection.Left : TutorialStepDirection.Right,
            Text = ResourceManager.GetValue(line.Message),
        };
        // An empty listening side must be flagged: the panel takes a null doctor without the flag
        // as no change, and would keep the previous line's doctor standing there.
        if (fromLeft)
        {
            step.RemoveRightCharacter = right is null;
        }
        else
        {
            step.RemoveLeftCharacter = left is null;
        }

        return step;
    }

    private StackInfo? Doctor(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        // One card per doctor, shared by all lines: the panel compares cards to see whether a side
        // has changed, and each is loaded and removed once.
        if (allVazavuv.Find(doctor => doctor.CardId == id) is { } known)
        {
            return known;
        }

        var doctor = VazavuvBridge.Ensure().CreateCardInfoFromDoctor(MetaManager.Instance!.GetDoctorById(id));
        allVazavuv.Add(doctor);
        return doctor;
    }
}
