using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>What a battle shows, frame by frame, while the loading screen lies over it and after it has lifted.</summary>
public static class CoveredBattle
{
    /// <summary>
    /// Plays from a click that loads a battle until the loading screen has gone and a little after, noting on each frame
    /// of the new battle how much of it the screen hides, its day, both sides' energy, its days read-out and every read-out in sight that stands blank.
    /// </summary>
    public static List<Frame> Watch(TestPlayer player, Stage? before, float after = 2)
    {
        var frames = new List<Frame>();
        player.WaitUntil(() => LoadingScreen.Instance is { LoadingIsActive: true }, 60);
        double? liftedAt = null;
        player.WaitUntil(
            () =>
            {
                var loading = LoadingScreen.Instance is { LoadingIsActive: true } screen ? screen : null;
                var covered = loading is not null;
                if (StageManager.Instance() is { Stage: { } stage, StageHud: { } hud } && stage != before)
                {
                    var cover = loading?.Node.Get<CanvasGroup>()?.Alpha ?? 0;
                    var energy = (stage.EnergyManager.Energy, stage.Opponent.EnergyManager.Energy);
                    frames.Add(new Frame(covered, cover, stage.TimeInDays, energy, hud.DaysPanel?.DaysText.Text ?? "", cover < 1 ? Blank() : ""));
                }

                liftedAt ??= covered ? null : Time.UnscaledNow;
                return liftedAt is { } lifted && Time.UnscaledNow - lifted >= after;
            },
            90);
        return frames;
    }

    // Read-outs seen now that show no value, as the layout check finds them.
    private static string Blank() => string.Join(", ", LayoutCheck.Run()
        .Where(finding => finding.What == "shows no value")
        .Select(finding => finding.First.Path));

    /// <summary>
    /// One frame of the battle, under a loading screen as opaque as <see cref="Cover"/> when <see cref="Covered"/>;
    /// <see cref="Blank"/> names the read-outs in sight without a value, if any.
    /// </summary>
    public sealed record Frame(bool Covered, float Cover, int Day, (float Own, float Opponent) Energy, string DaysShown, string Blank)
    {
        /// <summary>Whether the player can see the battle at all.</summary>
        public bool InSight => Cover < 1;
    }
}
