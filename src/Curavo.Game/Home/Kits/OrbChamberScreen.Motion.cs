/*
 * Holds three tables from a motion's name to the action that starts it: for the crate and its lid,
 * for the stage with its burst and reward slots, and for the crate's glow. The names are those
 * that the opening and PlaceScene hand to the animators, and "CrateOpen" stands in two tables
 * because crate and scene each play their own half. Each action receives a share that scales its
 * timed moves, so 0.5 halves them; values set at once and the burst's slow turn ignore it. Motions
 * meet on the same nodes, so several stop the running tweens before they start their own.
 */
namespace Curavo.Game.Home.Kits;

// The chamber's motions by the names the screen plays: the crate's, the view's and the room's own.
public sealed partial class OrbChamberScreen
{
    private const float LidRise = 260;
    private const float LidTurn = -28;
    private const float LidSeconds = 0.6f;
    private const float BurstSeconds = 0.5f;
    private const float BurstTurnSeconds = 12;
    private const float RewardsSeconds = 0.45f;
    private const float RewardsStagger = 0.12f;
    /// <summary>
    /// After a collect the crate starts back at 0.5 + 0.4 + 0.15 = 1.05 s; with these 0.45 s it is
    /// whole at 1.5 s, just as ResetSeconds readies the next kit.
    /// </summary>
    private const float SpawnSeconds = 0.45f;
    private const float SpawnScale = 0.6f;
    private const float FocusScale = 1.04f;
    private const float FocusSeconds = 0.4f;

    private static Dictionary<string, Action<float>> CrateStates(Node crate, Node lift, Node lid)
    {
        var group = crate.Require<CanvasGroup>();
        return new()
        {
            ["Default"] = share =>
            {
                // The lid's fade is tied to the lid as well, so this stops rise, turn and fade
                // together; one still running would overwrite the values set below.
                lid.KillTweens();
                lid.AnchoredPosition = Vector2.Zero;
                lid.LocalAngles = Vector3.Zero;
                lid.Require<Image>().Color = Color.White;
            },
            // Only the height: the crate may be growing back at the same moment.
            ["CrateStartPosition"] = share => lift.TweenAnchoredY(0, SpawnSeconds * share).Eased(Ease.OutBounce).Unscaled(),
            ["CrateOpen"] = share =>
            {
                lid.TweenAnchoredY(LidRise, LidSeconds * share).Eased(Ease.OutCubic).Unscaled();
                lid.TweenAngle(LidTurn, LidSeconds * share).Eased(Ease.OutCubic).Unscaled();
                lid.Require<Image>().TweenAlpha(0, LidSeconds * share).Eased(Ease.InQuad).Unscaled().For(lid);
                lift.LocalScale = new Vector3(1.08f, 0.92f, 1);
                lift.TweenScale(1, LidSeconds * share).Eased(Ease.OutBack).Unscaled();
            },
            ["CrateDissolve"] = share =>
            {
                Tweens.Kill(group);
                group.TweenAlpha(0, DissolveSeconds * share).Unscaled().For(group);
                lift.TweenScale(SpawnScale, DissolveSeconds * share).Eased(Ease.InBack).Unscaled();
            },
            ["CrateNotDissolve"] = share =>
            {
                Tweens.Kill(group);
                // Starts from the values CrateDissolve ends on, so the crate grows back the same
                // way even if the dissolve was cut short.
                group.Alpha = 0;
                lift.LocalScale = new Vector3(SpawnScale);
                group.TweenAlpha(1, SpawnSeconds * share).Unscaled().For(group);
                lift.TweenScale(1, SpawnSeconds * share).Eased(Ease.OutBack).Unscaled();
            },
        };
    }

    private static Dictionary<string, Action<float>> SceneStates(Node stage, Node burst, IReadOnlyList<Node> slots) => new()
    {
        ["OrbChamberFocusMainPosition"] = share => Focus(stage, 1, share),
        ["OrbChamberFocusCrate"] = share =>
        {
            Focus(stage, 1, share);
            // Collect hides the slots 1.5 s after starting this, well after the 0.4 s shrink is
            // over.
            foreach (var slot in slots)
                slot.TweenScale(0, FocusSeconds * share).Eased(Ease.InBack).Unscaled();
        },
        ["CrateOpen"] = share =>
        {
            burst.Active = true;
            burst.LocalScale = Vector3.Zero;
            burst.TweenScale(1, BurstSeconds * share).Eased(Ease.OutBack).Unscaled();
            // By the shortest way, 360 degrees would be no turn at all. The loop does not end by
            // itself: CrateClose has to stop it.
            burst.TweenAngle(360, BurstTurnSeconds, shortest: false).Looped().Unscaled();
        },
        ["CrateClose"] = share =>
        {
            burst.KillTweens();
            burst.Active = false;
        },
        ["OrbChamberFocusRewards"] = share =>
        {
            Focus(stage, FocusScale, share);
            foreach (var (index, slot) in slots.Index())
            {
                slot.KillTweens();
                slot.LocalScale = Vector3.Zero;
                // At full share the third slot waits 2 × 0.12 = 0.24 s and is grown at 0.69 s.
                // Reveal plays this about 2 s in, so the rewards stand before the button unlocks
                // at 3 s.
                slot.TweenScale(1, RewardsSeconds * share).Delayed(index * RewardsStagger * share).Eased(Ease.OutBack).Unscaled();
            }
        },
    };

    private static Dictionary<string, Action<float>> ChamberStates(Image crateGlow) => new()
    {
        ["Armature|Idle"] = share => crateGlow.Node.LocalScale = Vector3.One,
        ["Armature|CrateSpawn"] = share =>
        {
            crateGlow.Node.LocalScale = new Vector3(1.6f);
            crateGlow.Node.TweenScale(1, SpawnSeconds * share).Eased(Ease.OutCubic).Unscaled();
        },
    };

    /// <summary>
    /// Running tweens stop first, so a new focus carries on from the scale reached so far instead
    /// of two tweens pulling at the stage.
    /// </summary>
    private static void Focus(Node stage, float scale, float share)
    {
        stage.KillTweens();
        stage.TweenScale(scale, FocusSeconds * share).Eased(Ease.InOutSine).Unscaled();
    }
}
