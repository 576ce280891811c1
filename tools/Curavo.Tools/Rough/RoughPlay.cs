using Curavo.Battle.Stages;
using Curavo.Engine.Testing;
using Curavo.Game.App.Loading;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Vazavuv;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;

namespace Curavo.Tools.Rough;

/// <summary>
/// Plays the whole game without a window, against its own server on loopback, as a seeded careless player for some
/// game time: the server drops out now and then, and a logged error, a dead end or a record that the server holds
/// otherwise than the client is a fault.
/// </summary>
public sealed partial class RoughPlay
{
    private const double AllowedGrowth = 0.10;
    private static readonly TimeSpan ProgressEvery = TimeSpan.FromMinutes(10);

    private readonly RoughSettings settings;
    private readonly RoughOutcome outcome;
    private readonly Random drops;
    private readonly SteppedHost host = new() { FrameSeconds = 0.1f };
    private readonly TestPlayer player;
    private readonly RoughHand hand;
    private readonly List<string> errors = [];
    private readonly ScreenLeftovers backgrounds = new();

    // The battle whose memory is read once home has settled after it, and the game time at which that battle ended.
    private (int Battle, double Since)? owed;

    // The game that played the last battle: a restart in place since then makes a new one.
    private ZKSceneManager? battlesGame;

    private RoughPlay(RoughSettings settings)
    {
        this.settings = settings;
        outcome = new RoughOutcome(settings.Seed);
        drops = new Random(~settings.Seed);
        player = new TestPlayer(host) { Patience = 30, FailsOnErrors = false, Hands = settings.RealHands ? new RealHands(settings.Seed) : null };
        hand = new RoughHand(player, settings.Seed, () => Now, settings.RealHands);
    }

    // The game time played, from the stepped clock: a kill resets the engine's own clock with the rest of the engine.
    private double Now => host.Clock.GetElapsedTime(0).TotalSeconds;

    /// <summary>Plays a run from a new data folder and gives what it found.</summary>
    public static RoughOutcome Run(RoughSettings settings)
    {
        var play = new RoughPlay(settings);
        play.Play();
        return play.outcome;
    }

    private void Play()
    {
        using var world = new RoughWorld(host, settings.Level, errors, settings.ServerProcess);
        try
        {
            world.StartGame(player);
            Roam(world);
            if (outcome.Faults.Count == 0)
                CompareRecords(world);
            if (outcome.Faults.Count == 0)
            {
                world.Relaunch(player);
                CompareRecords(world);
            }
        }
        catch (PlayException failure)
        {
            Fault(failure.Message);
        }

        outcome.Moves = hand.Moves;
        outcome.Clicks = hand.Clicks;
        outcome.ServerDrops = world.Drops;
        outcome.ServerKills = world.ServerKills;
        outcome.Kills = world.Kills;
    }

    private void Roam(RoughWorld world)
    {
        var start = Now;
        var end = start + settings.GameTime.TotalSeconds;
        var nextDrop = start + NextUptime();
        var nextKill = start + NextKill();
        var killAfterChange = KillsAfterChange();
        var upAgain = double.PositiveInfinity;
        var nextProgress = start + ProgressEvery.TotalSeconds;
        var lastClickable = start;
        var place = Where();
        var placeSince = start;
        Stage? counted = null;

        // A reading still owed when the time is up is waited for too, within the same limit.
        while ((Now < end || owed is not null) && outcome.Faults.Count == 0)
        {
            var now = Now;
            // A kill that waits for a change takes the server away while a battle runs, if it is up, and keeps it
            // away until the battle has been decided: the result must reach the server once both are back.
            if (now >= nextKill && killAfterChange && world.ServerIsUp && InBattle())
            {
                world.StopServer(killed: true);
                hand.Note("the server is killed in a battle");
                (upAgain, nextDrop) = (double.PositiveInfinity, double.PositiveInfinity);
            }

            if (now >= nextKill && (!killAfterChange || ChangesKept() || now - nextKill > ChangeAwaited))
            {
                // A game killed while the server is away is started again once it is back, or it would wait at the
                // message of an unreachable server: what the game kept meanwhile must reach the server then.
                var wasDown = !world.ServerIsUp;
                Kill(world);
                if (wasDown)
                    (upAgain, nextDrop) = (double.PositiveInfinity, Now + NextUptime());

                nextKill = Now + NextKill();
                killAfterChange = KillsAfterChange();
                continue;
            }

            if (now >= nextDrop)
            {
                var killed = settings.KillEvery is not null && drops.Next(2) == 0;
                world.StopServer(killed);
                hand.Note(killed ? "the server is killed" : "the server stops");
                upAgain = now + 2 + drops.Next(9);
                nextDrop = double.PositiveInfinity;
            }
            else if (now >= upAgain)
            {
                world.StartServer();
                hand.Note("the server is back");
                upAgain = double.PositiveInfinity;
                nextDrop = now + NextUptime();
            }

            if (StageManager.Instance() is { StageIsOver: true, Stage: { } stage } && !ReferenceEquals(stage, counted))
            {
                counted = stage;
                Ended(++outcome.Battles);
            }

            if (owed is { } reading)
                TakeOwedReading(world, reading.Battle, now - reading.Since);

            var clickables = player.Clickables();
            if (clickables.Count > 0 || LoadingScreen.Instance is { LoadingIsActive: true })
                lastClickable = now;
            else if (now - lastClickable > settings.NoControl.TotalSeconds)
                Fault($"No control has taken a click for {settings.NoControl.TotalSeconds} s, on {Where()}.");

            backgrounds.Look(now);
            if (backgrounds.Leftover is { } leftover)
                Fault(leftover);

            if (Where() is var here && here != place)
                (place, placeSince) = (here, now);
            else if (now - placeSince > settings.SameScreen.TotalSeconds)
                Fault($"The player has found no way off {place} in {settings.SameScreen.TotalMinutes} min.");

            if (now >= nextProgress)
            {
                settings.Progress?.Invoke(FormattableString.Invariant(
                    $"{(now - start) / 3600:0.00} h of game time, {outcome.Battles} battles, {hand.Moves} moves"));
                nextProgress = now + ProgressEvery.TotalSeconds;
            }

            if (outcome.Faults.Count == 0)
            {
                hand.Move(clickables);

                // A kill may come at any move: what it would lose is a fault whether or not one comes now.
                if (NotOnDisk() is { } unkept)
                    Fault(unkept);
                if (errors.Count > 0 || host.Errors.Any())
                    Fault("Errors were logged: " + string.Join(" | ", errors.Concat(host.Errors.Select(entry => entry.ToString())).Distinct()));
                else
                    host.ClearLog(); // The host keeps every line it hears, which over hours would be the memory measured.
            }

            outcome.GameHours = (Now - start) / 3600;
        }

        if (!world.ServerIsUp)
            world.StartServer();
    }

    // What the player last saw, then the game is gone at once and starts again on its folder; what it saw must hold.
    private void Kill(RoughWorld world)
    {
        var seen = RoughWorld.Seen();
        var moment = KillMoment.Now(GameData.Current.MetaDataState);
        outcome.SeenFacts += seen.Count;
        var unsent = ChangesUnsent();
        if (unsent)
            outcome.KillsWithChangesUnsent++;
        if (ChangesKept())
            outcome.KillsWithChangesKept++;
        if (NotOnDisk() is { } lost)
            Fault(lost);
        hand.Note($"the game is killed on {Where()}{(unsent ? ", with changes unsent" : "")}");
        world.KillGame(player, () =>
        {
            if (!world.ServerIsUp)
            {
                world.StartServer();
                hand.Note("the server is back");
            }
        });
        hand.Note("the game has started again");
        if (world.SeenDifference(player, seen, moment) is { } difference)
            Fault(difference);
    }

    // A killed process keeps only what is on disk: every change that waits for the server's answer must be in the
    // data folder's outbox, as the next start reads it, or a kill loses what the player saw done.
    private static string? NotOnDisk()
    {
        if (!BackendManager.IsStarted)
            return null;
        var held = BackendManager.Instance.UnansweredCalls;
        if (held.Count == 0)
            return null;
        var onDisk = Outbox.KeptOnDisk(BackendManager.Instance.Settings.DataFolder);
        if (onDisk is null)
            return $"The data folder's {Outbox.FileName} cannot be read, with {held.Count} calls unanswered.";
        var missing = held.Where(call => !onDisk.Exists(kept => kept.Id == call.Id && kept.Method.Method == call.Method.Method)).ToList();
        return missing.Count == 0
            ? null
            : $"{missing.Count} of the {held.Count} calls that wait for the server are not on disk, so a kill would lose them: "
                + string.Join(", ", missing.Select(call => call.Method.Method));
    }

    // Half the kills wait for a change that the player has seen and the server has not answered, kept meanwhile,
    // since at a random moment there is seldom one, and those are the changes that a kill can lose; a request that
    // changes nothing does not count. A stacked change waits 3.7 s before it leaves, and a careless player makes one
    // every few minutes, so they wait long (see the settings).
    private bool KillsAfterChange() => drops.Next(2) == 0;

    private double ChangeAwaited => settings.KillEvery is { } every ? every.TotalSeconds * settings.ChangeAwaitedKills : 0;

    private static bool InBattle() => StageManager.Instance() is { StageIsOver: false, Stage: not null };

    private static bool ChangesKept() => BackendManager.IsStarted && BackendManager.Instance.HasUnansweredCalls;

    private static bool ChangesUnsent() => BackendManager.IsStarted && (!BackendManager.Instance.IsIdle || BackendManager.Instance.HasUnansweredCalls);

    private double NextKill() =>
        settings.KillEvery is { } every ? every.TotalSeconds * (0.5 + drops.NextDouble()) : double.PositiveInfinity;

    private void CompareRecords(RoughWorld world)
    {
        if (world.RecordDifference(player) is { } difference)
            Fault(difference);
    }

    private double NextUptime() => settings.ServerUptime.TotalSeconds * (0.5 + drops.NextDouble());

    private void Ended(int battle)
    {
        if (!settings.MeasuresMemory)
            return;

        // Readings between the two compared show whether memory levels off or keeps climbing, and in which part.
        settings.Progress?.Invoke($"after battle {battle}: {MemoryReading.Take()}; {MemoryReading.Breakdown()}; doctors' figures held {DoctorFigures()}");
        battlesGame = CuravoSceneManager.Instance;
        if (battle == settings.FirstMeasuredBattle || battle == settings.LastMeasuredBattle)
            owed = (battle, Now);
    }

    private void TakeOwedReading(RoughWorld world, int battle, double waited)
    {
        if (HomeIsSettled(world))
        {
            owed = null;
            Measure(battle);
        }
        else if (waited > settings.SettleWithin.TotalSeconds)
        {
            Fault(FormattableString.Invariant(
                $"Memory after battle {battle} was never read: home had not settled {settings.SettleWithin.TotalMinutes:0.#} min of game time after it ({Unsettled(world)})."));
        }
    }

    // The compared readings are taken once the battle has been left for home, so that neither counts a battle's end
    // screen and the figures on it, which differ from one battle to the next by more than the growth allowed. Home
    // must also have settled: the server up and answered, since while it is down its whole host is missing from the
    // process (about 2 MB), and no doctor's figure held. The screen that a battle returns to may show a squad, five
    // figures of about 0.7 MB each, which the bridge keeps until the next battle ends; at the arena screen and at the
    // roster one run differed by 3 MB with the heap otherwise the same. Every battle's end lets every figure go, so a
    // reading put off waits for the first return home to a screen that shows none; a figure that outlives its battle
    // keeps home from settling, and the run fails once the reading has waited too long. Nor may the game have
    // restarted since the battle (the message of an unreachable server restarts it): a fresh game holds no battle
    // scene and has read few tables and filled few screens, 3-4 MB less until it has played again, so a reading put
    // off by a restart waits for the next battle's return home.
    private bool HomeIsSettled(RoughWorld world) =>
        IsHome() && !Restarted() && world.ServerIsUp && !NetworkActivity.IsBusy && DoctorFigures() == 0;

    private bool Restarted() => !ReferenceEquals(CuravoSceneManager.Instance, battlesGame);

    private static bool IsHome() =>
        CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
        && LoadingScreen.Instance is not { LoadingIsActive: true };

    private static int DoctorFigures() => VazavuvBridge.Instance?.AllDoctorAssetBundle.Count ?? 0;

    // What keeps home from having settled, so that a reading never taken names what held it off.
    private string Unsettled(RoughWorld world)
    {
        var reasons = new List<string>();
        if (!IsHome())
            reasons.Add("on " + Where());
        if (Restarted())
            reasons.Add("the game restarted since the battle");
        if (!world.ServerIsUp)
            reasons.Add("the server down");
        if (NetworkActivity.IsBusy)
            reasons.Add("a request out");
        if (VazavuvBridge.Instance?.AllDoctorAssetBundle is { Count: > 0 } held)
            reasons.Add("doctors' figures held: " + string.Join(", ", held.Select(record => $"{record.DoctorId} (in use {record.HowManyUse})")));
        return string.Join("; ", reasons);
    }

    private void Measure(int battle)
    {
        var settled = MemoryReading.TakeSettled(settings.MemorySettles);
        settings.Progress?.Invoke($"after battle {battle}, settled at home after battle {outcome.Battles}: {settled}; {MemoryReading.Breakdown()}");
        if (battle == settings.FirstMeasuredBattle)
            outcome.AfterFifth = settled;
        else if (outcome.AfterFifth is { } fifth)
        {
            outcome.AfterFiftieth = settled;
            if (settled.GrewBeyond(fifth, AllowedGrowth))
                Fault($"Memory after battle {battle} ({settled}) is more than {AllowedGrowth:P0} above that after battle {settings.FirstMeasuredBattle} ({fifth}).");
        }
    }

    /// <summary>The scene, the home screen or the battle, and the tutorial: a change of any is a way off the screen.</summary>
    private static string Where()
    {
        var scene = CuravoSceneManager.Instance?.CurrentScene?.SceneName ?? "no scene";
        var screen = scene == CuravoSceneManager.HomeSceneName ? HomescreenManager.Instance?.CurrentScreen.ToString() : null;
        var battle = StageManager.Instance()?.Stage is { } stage ? $"battle {stage.GetHashCode():x}" : null;
        var tutorial = TutorialDriver.Current.CurrentTutorial?.TutorialId.ToString();
        return string.Join(", ", new[] { scene, screen, battle, tutorial }.Where(part => !string.IsNullOrEmpty(part)));
    }

    private void Fault(string what)
    {
        var time = FormattableString.Invariant($"{Now / 3600:0.000}");
        outcome.Faults.Add($"Seed {settings.Seed}, game hour {time}: {what}\n  Last moves:\n    {string.Join("\n    ", hand.Recent)}");
    }
}
