/*
 * Lights and dims the lamps through delayed calls, scheduled one round at a time. OnStart makes
 * the ids that tag those calls, prepares the lamps' colours and starts the first round, and each
 * round schedules its successor. Lamp calls and the call for the next round carry separate ids,
 * and OnDestroy cancels both.
 */
namespace Curavo.Game.Ui.Roulette;

/// <summary>Runs a pattern of light around the ring of lamps of a wheel, until the ring is destroyed.</summary>
public sealed class RouletteNeon : Component
{
    private const int TweenIdLength = 8;

    private string tweenId = "";
    private string tweenIdLoop = "";

    /// <summary>The lamps, in ring order.</summary>
    public required List<RouletteNeonPart> AllNeonPart { get; init; }

    public RouletteNeonAnimType NeonAnimationType { get; set; } = RouletteNeonAnimType.Standard;

    public float SpeedOpenLight { get; set; } = 0.1f;

    public float SpeedCloseLight { get; set; } = 0.1f;

    /// <summary>Seconds between lamps, or before the first switch of the alternating pattern.</summary>
    public float DelayBetweenEach { get; set; } = 0.1f;

    /// <summary>Seconds a lamp stays lit, or between the two switches of the alternating pattern.</summary>
    public float StayOnFor { get; set; } = 0.5f;

    /// <summary>Degrees of hue shift for the lamps; 0 leaves their pictures plain.</summary>
    public float AlternateColor1Hue { get; set; }

    /// <summary>
    /// Cancels nothing, so a second call adds a loop beside a running one. Flash and FlashAlternate
    /// match no case and schedule nothing.
    /// </summary>
    public void StartRouletteAnim(RouletteNeonAnimType animType, float speedOpenLight, float speedCloseLight, float delayBetweenEach, float stayOnFor)
    {
        var (open, close, delay, stay) = (speedOpenLight, speedCloseLight, delayBetweenEach, stayOnFor);
        // Repeats this call's own values, so changing the properties later does not alter a
        // running pattern.
        void Again() => StartRouletteAnim(animType, open, close, delay, stay);
        switch (animType)
        {
            case RouletteNeonAnimType.Standard:
                for (var index = 0; index < AllNeonPart.Count; index++)
                {
                    var lamp = AllNeonPart[index];
                    // With 10 lamps, a delay of 0.1 and a stay of 0.5, the lamp at index 3 lights
                    // at 0.3 s and dims at 0.8 s; the next round starts at 1 s.
                    Call(delay * index, () => lamp.Light(open, true), tweenId);
                    Call(stay + delay * index, () => lamp.Light(close, false), tweenId);
                }

                Call(delay * AllNeonPart.Count, Again, tweenIdLoop);
                break;
            case RouletteNeonAnimType.Alternate:
                for (var index = 0; index < AllNeonPart.Count; index++)
                {
                    var (lamp, even) = (AllNeonPart[index], index % 2 == 0);
                    // Odd lamps light while even ones go dark, then they swap. With a delay of 0.1
                    // and a stay of 0.5 that is at 0.1 s and 0.6 s, and the next round switches at
                    // 0.7 s.
                    Call(delay, () => lamp.Light(even ? close : open, !even), tweenId);
                    Call(delay + stay, () => lamp.Light(even ? open : close, even), tweenId);
                }

                Call(delay + stay, Again, tweenIdLoop);
                break;
        }
    }

    protected override void OnStart()
    {
        tweenId = Utils.RandomString(TweenIdLength);
        tweenIdLoop = tweenId + "_loop";
        var alternate = NeonAnimationType == RouletteNeonAnimType.Alternate;
        for (var index = 0; index < AllNeonPart.Count; index++)
        {
            var (lamp, even) = (AllNeonPart[index], index % 2 == 0);
            // In the alternating pattern only even lamps are changed; odd ones keep their own
            // effect.
            if (AlternateColor1Hue != 0 && (!alternate || even))
                lamp.SetHueShift(AlternateColor1Hue);
            else if (AlternateColor1Hue == 0 && (!alternate || even))
                lamp.DropMaterials();
        }

        StartRouletteAnim(NeonAnimationType, SpeedOpenLight, SpeedCloseLight, DelayBetweenEach, StayOnFor);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenId);
        Tweens.Kill(tweenIdLoop);
    }

    private static void Call(float seconds, Action callback, string id) => Tweens.After(seconds, callback).WithId(id);
}
