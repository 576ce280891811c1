namespace Curavo.Game.Ui.Roulette;

// Following the pointer while it is held, and telling a flick from a slow release.
public sealed partial class Roulette
{
    private const int FlickSamples = 5;
    private const float FlickSpeed = 0.025f;
    private const float FollowSeconds = 0.01f;
    private const float ReturnSeconds = 0.5f;
    private const long TicksPerSecond = TimeSpan.TicksPerSecond;

    private bool isMouseDownStarted;
    private Vector2 lastPosition = new(float.NaN);
    private float startAngle;
    private float currentAngle;
    private float previousAngle;

    /// <summary>The degrees of the present press since it began, without the jump where the pointer's bearing wraps.</summary>
    public float CurrentTurn => currentAngle - startAngle;

    protected override void OnFrame()
    {
        if (IsTurning)
            return;

        if (Input.IsPointerHeld)
            Follow();
        else if (isMouseDownStarted)
            Release();
    }

    private void Follow()
    {
        var center = Vector2.Transform(Vector2.Zero, TurnRoulette.CanvasMatrix);
        var pointer = Input.PointerPosition;
        if (pointer == lastPosition)
            return;

        lastPosition = pointer;
        var bearing = float.RadiansToDegrees(MathF.Atan2(center.Y - pointer.Y, center.X - pointer.X));
        if (!isMouseDownStarted)
        {
            rouletteMovements.Clear();
            isMouseDownStarted = true;
            startAngle = currentAngle = previousAngle = bearing;
        }
        else
        {
            // The bearing jumps by a turn where it passes due west; the nearest way round keeps it whole.
            currentAngle = previousAngle + Angles.Between(Angles.Wrap(previousAngle), Angles.Wrap(bearing));
        }

        TurnRoulette.KillTweens();
        TurnRoulette.TweenAngle(currentAngle - startAngle, FollowSeconds).Unscaled();
        var turned = MathF.Round(currentAngle - previousAngle, 2, MidpointRounding.ToEven);
        rouletteMovements.Add(new RouletteMovement((long)(Time.UnscaledNow * TicksPerSecond), turned));
        previousAngle = currentAngle;
        UpdateRouletteScreen();
    }

    private void Release()
    {
        var (distance2, timeSpin) = Flick(rouletteMovements);
        if (timeSpin > 0 && MathF.Abs(distance2 / timeSpin) > FlickSpeed)
        {
            TurnWheel(timeSpin, distance2);
        }
        else
        {
            TurnRoulette.KillTweens();
            TurnRoulette.TweenAngle(0, ReturnSeconds).Unscaled().OnUpdate(UpdateRouletteScreen);
        }

        rouletteMovements.Clear();
        isMouseDownStarted = false;
        lastPosition = new Vector2(float.NaN);
    }

    /// <summary>
    /// The degrees turned over the newest samples, at most five, and the time they took in tenths of milliseconds.
    /// </summary>
    public static (float Distance2, float TimeSpin) Flick(IReadOnlyList<RouletteMovement> movements)
    {
        if (movements.Count == 0)
            return (0, 0);

        var newest = movements.Skip(Math.Max(0, movements.Count - FlickSamples)).ToList();
        var distance = newest.Sum(movement => movement.Angle);
        var time = MathF.Round((newest[^1].Time - newest[0].Time) / 1000f, MidpointRounding.ToEven);
        return (distance, time);
    }
}
