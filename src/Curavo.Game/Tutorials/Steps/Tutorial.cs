namespace Curavo.Game.Tutorials.Steps;

/// <summary>A list of steps, advanced by dismissing the current one. Running out of steps is not yet finishing.</summary>
public sealed class Tutorial
{
    /// <summary>The value of <see cref="KeepCurrentStep"/> outside a detour.</summary>
    public const int NoStep = -1;

    private readonly TutorialStep emptyTutorialStep = new() { StepId = "Undefined" };

    public event Action<TutorialStep>? OnTutorialStepReady;

    /// <summary>Raised before the tutorial advances.</summary>
    public event Action<TutorialStep>? OnTutorialStepDismiss;

    public event EventHandler? OnTutorialFinished;

    /// <summary>Raised once all that the steps show has loaded; the driver starts the tutorial then.</summary>
    public event Action? OnTutorialLoadReady;

    public List<TutorialStep> AllTutorialSteps { get; set; } = [];

    public TutorialStep? Last => AllTutorialSteps.LastOrDefault();

    public int CurrentStep { get; set; } = NoStep;

    /// <summary>During a detour through hidden steps, the index to come back to.</summary>
    public int KeepCurrentStep { get; set; } = NoStep;

    public bool IsStarted { get; set; }

    public bool IsCompleted { get; set; }

    /// <summary>Only the current step may execute.</summary>
    public bool FollowStrictOrder { get; set; } = true;

    private bool IsOnDetour => KeepCurrentStep != NoStep;

    public void AddTutorialStep(TutorialStep step)
    {
        AllTutorialSteps.Add(step);
        step.Initialize();
    }

    /// <summary>In any letter case. An unknown id gives a step that belongs to no tutorial, so using it does nothing.</summary>
    public TutorialStep FindById(string id) =>
        AllTutorialSteps.Find(step => step.StepId.Equals(id, StringComparison.OrdinalIgnoreCase)) ?? emptyTutorialStep;

    public void SetStepIndex(int index, bool resetKeepStep)
    {
        CurrentStep = index;
        if (resetKeepStep)
        {
            KeepCurrentStep = NoStep;
        }
    }

    public void ReportLoadReady() => OnTutorialLoadReady?.Invoke();

    /// <summary>What a script has added to its steps' events by now runs before the tutorial hears of them.</summary>
    public void Start()
    {
        IsStarted = true;
        foreach (var step in AllTutorialSteps)
        {
            step.OnTutorialStepReady += OnChildTutorialStepReady;
            step.OnTutorialStepDismiss += OnChildTutorialStepDismiss;
        }

        ProcessNextStep();
    }

    /// <summary>Moves on one step; forced, stays on the current one and executes it, automatic or not.</summary>
    public void ProcessNextStep(bool force = false)
    {
        if ((!IsStarted || IsCompleted) && !IsOnDetour)
        {
            return;
        }

        if (!force)
        {
            CurrentStep++;
        }

        while (!IsOnDetour && AllTutorialSteps.ElementAtOrDefault(CurrentStep) is { HiddenStep: true })
        {
            CurrentStep++;
        }

        if (CurrentStep >= AllTutorialSteps.Count)
        {
            IsCompleted = true;
            return;
        }

        var next = AllTutorialSteps[CurrentStep];
        AllTutorialSteps.ForEach(step => step.IsAvailable = !FollowStrictOrder || step == next);
        if (force || next.Automatic)
        {
            next.Execute();
        }
    }

    /// <summary>Advances, whichever step is named.</summary>
    public void DismissTutorialStep(TutorialStep step) => ProcessNextStep();

    public void Finish() => OnTutorialFinished?.Invoke(this, EventArgs.Empty);

    private void OnChildTutorialStepReady(TutorialStep step) => OnTutorialStepReady?.Invoke(step);

    private void OnChildTutorialStepDismiss(TutorialStep step)
    {
        OnTutorialStepDismiss?.Invoke(step);
        ProcessNextStep();
    }
}
