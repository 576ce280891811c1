namespace Curavo.Game.Ui.Roulette;

/// <summary>
/// A prize wheel: it follows the pointer while pressed, and a quick enough flick spins it once, for a random length,
/// to the slice that then lies at the pointer mark.
/// </summary>
public sealed partial class Roulette : Component
{
    // The slice whose world angle lies in this window above 0 degrees is the one at the mark.
    private const float SelectionWindow = 30;

    private readonly List<RouletteMovement> rouletteMovements = [];

    /// <summary>Raised when a flick sets the wheel spinning.</summary>
    public event Action? OnRouletteStart;

    /// <summary>Raised whenever another slice comes to the mark.</summary>
    public event Action? OnRoulettePartChange;

    /// <summary>Raised when the spin has ended.</summary>
    public event Action? OnRouletteFinish;

    /// <summary>The slices, in the order the selection scans them.</summary>
    public required List<RoulettePart> AllRoulettePart { get; init; }

    /// <summary>The turning wheel, which holds the slices.</summary>
    public required Node TurnRoulette { get; init; }

    public RoulettePart? SelectedRoulettePart { get; private set; }

    /// <summary>Played at every change of the selected slice.</summary>
    public string RouletteTurnSoundName { get; set; } = "";

    /// <summary>Filled by the owner for the selected slice.</summary>
    public Label? PartName { get; init; }

    public Label? PartDescription { get; init; }

    public Image? PartIcon { get; init; }

    /// <summary>Set once a flick has started the spin; the wheel then no longer follows the pointer.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>The samples of the present press, oldest first.</summary>
    public IReadOnlyList<RouletteMovement> RouletteMovements => rouletteMovements;

    /// <summary>Selects the slice at the mark, announcing a change with the turn sound.</summary>
    public void UpdateRouletteScreen()
    {
        var candidate = AllRoulettePart.LastOrDefault(part => WorldAngle(part.Node) is > 0 and <= SelectionWindow)
            ?? AllRoulettePart.FirstOrDefault();
        if (candidate is null || candidate == SelectedRoulettePart)
            return;

        SelectedRoulettePart = candidate;
        SoundManager.Instance?.PlaySoundByName(RouletteTurnSoundName);
        OnRoulettePartChange?.Invoke();
    }

    /// <summary>Spins the wheel, once for its life, by the flick's speed and a random length.</summary>
    /// <param name="timeSpin">The flick's time in tenths of milliseconds.</param>
    /// <param name="distance2">The degrees it turned in that time, anticlockwise positive.</param>
    public void TurnWheel(float timeSpin, float distance2)
    {
        IsTurning = true;
        var offset = ZKRandom.GetRandomNumberByMinMax(-30, -1) / 100f;
        var range = ZKRandom.GetRandomNumberByMinMax(3000, 7999);
        Log.Info($"Random = {range}");
        var z = WorldAngle(TurnRoulette);
        var distance = distance2 / 10;
        var time = timeSpin / 100;
        var timeDistance = (distance / time + offset) / 40;
        var rotation = z + timeDistance * range;
        if (distance > 0)
            rotation = -360 - rotation;
        var duration = 3.5f + MathF.Abs(timeDistance) * 2.5f;
        Log.Info($"rotation = {rotation} time = {duration}distance = {distance}time = {time} timeDistance = {timeDistance}");

        // Unscaled, as are all of the wheel's moves: it is shown in a popup, and a popup stops the battle's time.
        TurnRoulette.KillTweens();
        TurnRoulette.TweenAngle(-rotation, duration, shortest: false).Unscaled().Eased(Ease.OutQuad)
            .OnUpdate(UpdateRouletteScreen).OnComplete(SpinFinish);
        OnRouletteStart?.Invoke();
    }

    public void SpinFinish() => OnRouletteFinish?.Invoke();

    protected override void OnStart() => UpdateRouletteScreen();

    /// <summary>A node's turn in the plane of the screen, from 0 up to 360 degrees.</summary>
    private static float WorldAngle(Node node)
    {
        var angle = Angles.FromRotation(node.Rotation).Z % 360;
        return angle < 0 ? angle + 360 : angle;
    }
}
