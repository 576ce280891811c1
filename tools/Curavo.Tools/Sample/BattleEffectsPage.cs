/*
 * Stages a still of battle effects in mid-play, in two phases. Build lays out discs, cards and
 * captions and records their nodes in the lists of a private Show component, then creates the
 * effect manager and hands it to Show. Pose finds that component on the page and calls its Start
 * methods with waits in between, so that effects of different lengths are in view together at the
 * end. Build has to run first, because the Start methods use the lists and the manager it sets.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Ui;
using Curavo.Game.Effects;
using Curavo.Game.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>The battle's effects caught in flight: trails of each family and side, charge-ups, floating texts and animations.</summary>
public sealed class BattleEffectsPage : ISamplePage
{
    /// <summary>
    /// The order counts twice: it sets the columns of the trail targets, and StartCharges picks
    /// from it by side, so the Kill card charges as Modern and the Cure card as Alternative.
    /// </summary>
    private static readonly AbilityCategoryEffectType[] Families =
    [
        AbilityCategoryEffectType.Modern, AbilityCategoryEffectType.Alternative, AbilityCategoryEffectType.Spiritual,
        AbilityCategoryEffectType.Nanotech,
    ];

    /// <summary>
    /// The order fills the grid row by row. Show plays from this list, so a type named only in
    /// Bursts would not appear.
    /// </summary>
    private static readonly AbilityAnimationType[] Shown =
    [
        AbilityAnimationType.Smoke, AbilityAnimationType.PositiveSparkle, AbilityAnimationType.Taunt, AbilityAnimationType.Clock,
        AbilityAnimationType.Cleanse, AbilityAnimationType.Plague, AbilityAnimationType.Shield, AbilityAnimationType.LightningStrike,
        AbilityAnimationType.LightningHit, AbilityAnimationType.SuckInGreen, AbilityAnimationType.Heal, AbilityAnimationType.KillCapture,
        AbilityAnimationType.HexAnticipation, AbilityAnimationType.ResearchAnticipation, AbilityAnimationType.FrostHit,
        AbilityAnimationType.LifeRecovery,
    ];

    // Bursts are over in half a second, so they are set off just before the picture; the rest run from the start.
    private static readonly AbilityAnimationType[] Bursts =
    [
        AbilityAnimationType.Cleanse, AbilityAnimationType.LightningStrike, AbilityAnimationType.LightningHit,
        AbilityAnimationType.KillCapture, AbilityAnimationType.FrostHit, AbilityAnimationType.Shield,
        AbilityAnimationType.HexAnticipation, AbilityAnimationType.ResearchAnticipation,
    ];

    public string Name => "effects-battle";

    public void Build(Node page)
    {
        // Has to come before AddTexts, which looks up its wording while the page is being built.
        // Content that is already loaded is kept.
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        var trails = page.Section("Trails and charge-ups", 32, 100, 1100, 470);
        var texts = page.Section("Floating texts", 1148, 100, 740, 470);
        var animations = page.Section("Animations", 32, 586, 1856, 468);
        var show = page.Add(new Show());
        AddTrails(trails, show);
        AddTexts(texts, show);
        AddAnimations(animations, show);
        // Show.Effects is null until this line, and the Start methods dereference it, so none of
        // them may be called from the builders above.
        show.Effects = page.AddChild(EffectManager.Create().Node).Require<EffectManager>();
    }

    /// <summary>
    /// The waits add up backwards from the end: loops have run for 1.82 s (1.1 + 0.5 + 0.08 +
    /// 0.14), texts for 0.72 s, bursts and charge-ups for 0.22 s and trails for 0.14 s. Changing
    /// one wait shifts the age of everything started before it.
    /// </summary>
    public void Pose(Node page, Action<float> wait)
    {
        var show = page.Require<Show>();
        show.StartLoops();
        wait(1.1f);
        show.StartTexts();
        wait(0.5f);
        show.StartBursts();
        show.StartCharges();
        wait(0.08f);
        show.StartTrails();
        wait(0.14f);
    }

    private static void AddTrails(Node section, Show show)
    {
        // The index doubles as the side: 0 is Kill and 1 is Cure. Show.Cards is filled in this
        // order, and StartCharges and StartTrails rely on it.
        string[] sides = ["Kill", "Cure"];
        for (var side = 0; side < sides.Length; side++)
        {
            var top = 90 + (side * 190);
            var card = section.Place(Hollow($"{sides[side]} card"), 24, top, 150, 150);
            card.Place(Caption(sides[side]), 0, 110, 150, 30);
            show.Cards.Add(card);
            for (var family = 0; family < Families.Length; family++)
            {
                // Fanned out, so that the four streaks of a side do not lie on top of each other.
                var (x, y) = (420 + (family * 160), top - 10 + (Math.Abs(family - 1.5f) * 40));
                // With 1.5 as the midpoint of indexes 0 to 3, the outer discs sit 40 lower than
                // the inner ones: for the Kill side y is 140, 100, 100, 140. Another number of
                // families needs another midpoint.
                var target = section.Place(new Image { Sprite = Sprite.Disc, Color = Plum }, x, y, 70, 70);
                section.Place(Caption(Families[family].ToString()), x - 40, y + 76, 150, 30);
                show.Targets.Add((side == 1, Families[family], target.Node));
            }
        }
    }

    private static void AddTexts(Node section, Show show)
    {
        (string Key, object[] Values, StageMode Mode)[] shown =
        [
            ("Stage.InfoText.Damage", [12], StageMode.Kill),
            ("Stage.InfoText.DamageMastery", [14, 4], StageMode.Kill),
            ("Stage.InfoText.Overflow", [30], StageMode.Kill),
            ("Stage.InfoText.ChainDamage", [9], StageMode.Cure),
            ("Stage.InfoText.Uncapture", [30], StageMode.Cure),
            ("Stage.InfoText.Lock", [], StageMode.Kill),
        ];
        for (var i = 0; i < shown.Length; i++)
        {
            // Two columns, filled row by row; the integer division gives the row. Entry 3 lands at
            // x 390, y 260.
            var (x, y) = (40 + (i % 2 * 350), 150 + (i / 2 * 110));
            var node = section.Place(new Image { Sprite = Sprite.Disc, Color = Plum }, x + 120, y + 30, 70, 70).Node;
            // The key and its values are resolved to finished text here, so Show keeps plain
            // strings.
            show.Texts.Add((node, Texts.Get(shown[i].Key, shown[i].Values), shown[i].Mode));
        }
    }

    private static void AddAnimations(Node section, Show show)
    {
        for (var i = 0; i < Shown.Length; i++)
        {
            // Eight to a row: entry 9 lands at x 256, y 270. The sixteen types fill two rows; a
            // third would start at y 460 in a section only 468 high.
            var (x, y) = (30 + (i % 8 * 226), 80 + (i / 8 * 190));
            var target = section.Place(new Image { Sprite = Sprite.Disc, Color = Well }, x + 68, y + 20, 70, 70).Node;
            section.Place(Caption(Shown[i].ToString()), x, y + 130, 206, 30);
            show.Animated.Add((Shown[i], target));
        }
    }

    /// <summary>
    /// Holds what Build laid out until Pose plays it. It keeps nodes rather than coordinates, so
    /// positions are read when an effect starts.
    /// </summary>
    private sealed class Show : Component
    {
        public EffectManager Effects { get; set; } = null!;

        public List<Node> Cards { get; } = [];

        public List<(bool IsCure, AbilityCategoryEffectType Family, Node Node)> Targets { get; } = [];

        /// <summary>
        /// Inside this class the name Texts means this list and hides the static Texts class that
        /// AddTexts uses for its lookups.
        /// </summary>
        public List<(Node Node, string Text, StageMode Mode)> Texts { get; } = [];

        public List<(AbilityAnimationType Type, Node Node)> Animated { get; } = [];

        /// <summary>
        /// StartLoops and StartBursts split the list by the same test, so each entry is started by
        /// exactly one of them.
        /// </summary>
        public void StartLoops() => Animated.Where(shown => !Bursts.Contains(shown.Type)).ToList().ForEach(Animate);

        public void StartBursts() => Animated.Where(shown => Bursts.Contains(shown.Type)).ToList().ForEach(Animate);

        public void StartTexts()
        {
            foreach (var (node, text, mode) in Texts)
                Effects.TextEffectManager!.ShowInfoText(node.Position + new Vector3(0, 0.05f, 0), text, 1, 1.5f, InfoPanelType.Normal, mode, true);
        }

        public void StartCharges()
        {
            for (var side = 0; side < Cards.Count; side++)
                Effects.ShowChargeup(Families[side], AbilityTrailType.Ultimate, side == 1, Cards[side].Position, 0.5f, null);
        }

        public void StartTrails()
        {
            var trails = Effects.TrailEffectManager!;
            foreach (var (isCure, family, node) in Targets)
            {
                // Trails run from the side's own card to the target, hence the fixed card order: 0
                // for Kill, 1 for Cure.
                var start = Cards[isCure ? 1 : 0].Position;
                trails.PlayTrail(family, isCure, AbilityZone.Vitamap, start, node.Position, 0.3f);
            }
        }

        private void Animate((AbilityAnimationType Type, Node Node) shown)
        {
            // The returned animation is needed only for the lightning strike, which is also given
            // a point to aim at, slightly off its own disc.
            var animation = Effects.ShowAnimation(shown.Type, shown.Node, inCurvedCanvas: true);
            if (shown.Type == AbilityAnimationType.LightningStrike)
                AbilityAnimations.Aim(animation, shown.Node.Position + new Vector3(0.09f, -0.04f, 0));
        }
    }
}
