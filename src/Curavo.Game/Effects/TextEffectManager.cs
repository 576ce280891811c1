namespace Curavo.Game.Effects;

/// <summary>
/// Shows the floating texts of ability results from a pool of panels: damage over diseases, resists over doctors,
/// buff names over system bars. Each rises or sinks and fades over its life on game time.
/// </summary>
public sealed partial class TextEffectManager : Component
{
    /// <summary>How long the texts of the placement operations live.</summary>
    public const float PlacedLife = 1.5f;

    /// <summary>A rise factor of 1 moves a text this far.</summary>
    private const float RiseUnit = 25;
    private const float FadeIn = 0.2f;
    private const float FadeOut = 0.5f;
    private const float ReleaseAfter = 0.25f;
    private const float StartDelay = 0.01f;
    private const string DiseaseSize = "<size=35>";

    /// <summary>How long a text waits for room among those floating before it looks again, and how often.</summary>
    private const float WaitForRoom = 0.3f;
    private const int MostWaits = 6;

    /// <summary>
    /// The most a panel grows to hold its text: three lines of a text over a doctor or a system, each 1.2 times the
    /// size of a disease's text. A longer one shrinks into their height rather than cover the screen.
    /// </summary>
    private const float MostTextHeight = 3 * 1.2f * 35;

    /// <summary>The texts floating now, which a new one steps clear of.</summary>
    private FloatingTextPlaces FloatingTexts { get; } = new();

    /// <summary>Each panel taken from the pool and not yet given back, with the showing that took it.</summary>
    private readonly Dictionary<InfoPanel, ShownText> taken = [];

    /// <summary>Parent of every shown panel; its middle is the middle of the frame.</summary>
    public Node? UITextContainer { get; set; }

    /// <summary>
    /// Shows a text at a world position, or at a place in canvas units when its z is 0, rising by
    /// <paramref name="moveUpFactor"/> times 25 canvas units over <paramref name="speed"/> seconds.
    /// </summary>
    public void ShowInfoText(
        Vector3 position, string Text, float moveUpFactor, float speed, InfoPanelType prefabName, StageMode mode, bool showShadow) =>
        Show(position, Text, moveUpFactor, speed, prefabName, mode, showShadow, within: null, oneLine: false, target: null);

    // Within a place, when given, as well as the frame. A text on one line shrinks rather than wraps: between the rows of
    // the map there is room for one line of a disease's text, and a second covered the costs of the row above.
    private ShownText Show(
        Vector3 position, string Text, float moveUpFactor, float speed, InfoPanelType prefabName, StageMode mode, bool showShadow, Area? within,
        bool oneLine, Node? target)
    {
        var copy = ZKPoolingSystem.Take(InfoPanel.Template);
        var panel = copy.Require<InfoPanel>();
        panel.Target = target;
        panel.Shadow.Enabled = showShadow;
        panel.SetText(Text, prefabName, mode);
        var scale = copy.LocalScale.X;
        var shown = taken[panel] = new ShownText(panel, scale);
        // A text kept to a group is no wider than the group: a long capture caption shrinks into it rather than reach
        // over the gutter into the next group. A text over a disease is no wider than the room between the nodes
        // beside it, which it would hide.
        copy.Width = within is { } place ? Math.Min(InfoPanel.Width, (place.Width - (2 * FloatingTextPlaces.Gap)) / scale) : InfoPanel.Width;
        var narrow = false;
        if (target is not null && RoomBeside(target) is { } room && room / scale < copy.Width)
        {
            copy.Width = room / scale;
            narrow = true;
        }

        // Between close neighbours a long text takes a second line before it shrinks past what a person reads.
        if (panel.UseText is { } label)
        {
            label.Wrap = !oneLine || narrow;
            label.MinFontSize = narrow ? label.FontSize * InfoPanel.ReadableShare : panel.LeastSizes[label];
        }
        copy.SetParent(UITextContainer ?? Node);
        Utils.DelayedCallWaitFrame(StartDelay, () => Float(shown, position, moveUpFactor, speed, within), this);
        return shown;
    }

    /// <summary>Takes a text off the screen before its time, or keeps it from showing; one already gone is left alone.</summary>
    public void Withdraw(ShownText shown) => Release(shown);

    /// <summary>
    /// How wide a text centred on a node may be without reaching the drawn parts of the nodes beside it in its row, or
    /// none when nothing stands beside it.
    /// </summary>
    private static float? RoomBeside(Node target)
    {
        if (target.Parent is not { } group)
            return null;

        var own = DrawnArea(target);
        var centre = own.Center.X;
        float? half = null;
        foreach (var other in group.Children)
        {
            if (other == target || !other.Active || other.Get<HealthConditionNodeBase2D>() is not { IsRunning: true })
                continue;

            var area = DrawnArea(other);
            if (area.IsEmpty || area.Bottom >= own.Top || area.Top <= own.Bottom)
                continue;

            var apart = area.Center.X > centre ? area.Left - centre : centre - area.Right;
            if (apart > 0)
                half = Math.Min(half ?? apart, apart);
        }

        return half is { } room ? 2 * (room - FloatingTextPlaces.Gap) : null;
    }

    /// <summary>
    /// What a map node shows of itself, in canvas units: its disc or hexagon with the arcs, tier pips and cost around it,
    /// but not the soft glows, which what lies over them does not hide.
    /// </summary>
    public static Area DrawnArea(Node node)
    {
        var drawn = node.CanvasRect;
        Gather(node, 1, ref drawn);
        return drawn;
    }

    private static void Gather(Node node, float alpha, ref Area drawn)
    {
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
                alpha *= group.Alpha;
        }

        if (alpha <= 0)
            return;

        if (node.Get<Image>() is { IsRunning: true, Sprite: { } sprite } image && image.Alpha > 0 && sprite != Ornaments.Glow)
            drawn = drawn.Union(node.CanvasRect);
        foreach (var child in node.Children)
        {
            if (child.Active)
                Gather(child, alpha, ref drawn);
        }
    }

    /// <summary>A text over a disease; none over a disease that is out of sight, as a map group a lesson keeps back.</summary>
    public void ShowInfoTextOnDisease(HealthConditionNodeBase2D vitamapNode, string text, TextDirection direction, StageMode stageMode)
    {
        if (IsOutOfSight(vitamapNode.Node))
        {
            return;
        }

        Show(
            vitamapNode.Node.Position + new Vector3(0, 0.05f, 0), DiseaseSize + text, Rise(direction, 1), PlacedLife, InfoPanelType.Normal, stageMode, true,
            BelowHeader(vitamapNode.Node), oneLine: true, target: vitamapNode.Node);
    }

    // A disease's text stays in its system's group under the title and the bar, which a text over a top row covered.
    private static Area? BelowHeader(Node disease)
    {
        if (disease.GetInParents<HealthConditionSystemBase>()?.Node is not { Height: > 0 } group)
        {
            return null;
        }

        var place = group.CanvasRect;
        return place with { Max = place.Max with { Y = place.Top - HeaderHeight(group) } };
    }

    /// <summary>How far down from a system's top its title, bar and badges reach, in canvas units as it is drawn.</summary>
    private static float HeaderHeight(Node group) => (BattleLayout.GroupBarTop + BattleLayout.GroupBarHeight) / group.Height * group.CanvasRect.Height;

    /// <summary>Whether a text placed over the node would float over nothing the player sees.</summary>
    public static bool IsOutOfSight(Node node) => CanvasGroup.AlphaAt(node) == 0;

    // The texts stand still in a pause, on game time, and finish after it; meanwhile they fade out of the way, or a
    // lesson's dialog and the map it points at sat under a sentence that did not move for as long as the player read.
    protected override void OnFrame()
    {
        var group = (UITextContainer ?? Node).GetOrAdd<CanvasGroup>();
        (group.BlocksPointer, group.Interactable) = (false, false);
        var wanted = Time.Scale == 0 ? 0 : 1;
        group.Alpha = wanted > group.Alpha
            ? Math.Min(wanted, group.Alpha + (Time.UnscaledDelta / Motion.Fade))
            : Math.Max(wanted, group.Alpha - (Time.UnscaledDelta / Motion.Fade));
    }

    /// <summary>A small text over a system's read-out; the rise factor argument is not used, the direction sets it.</summary>
    /// <remarks>
    /// A read-out in a system's group keeps its text inside the group, under its header: a change of a balance beside
    /// the group's edge rose half over the next group, or was cut by the window's edge.
    /// </remarks>
    public ShownText ShowInfoTextOnSystemInfoPanel(
        Vector3 endPosition, TextDirection direction, string text, float moveUpFactor, StageMode stageMode, bool showShadow) =>
        Show(endPosition, text, Rise(direction, 0.5f), PlacedLife, InfoPanelType.Small, stageMode, showShadow, GroupAround(endPosition), oneLine: false, target: null);

    /// <summary>The inside of the system group, under its header, in which a place lies, if it lies in one.</summary>
    private Area? GroupAround(Vector3 position)
    {
        var place = position.Z != 0 ? CanvasSpace.FromWorld(position) : new Vector2(position.X, position.Y);
        var root = UITextContainer ?? Node;
        while (root.Parent is { } parent)
            root = parent;
        var group = root.GetAllInChildren<HealthConditionSystemBase>()
            .FirstOrDefault(system => system.Node.IsActiveInTree && system.Node.Height > 0 && system.Node.CanvasRect.Contains(place))?.Node;
        return group is null ? null : BelowHeader(group);
    }

    public void ShowInfoTextOnSystem(Vector3 endPosition, TextDirection direction, string text, StageMode stageMode) =>
        ShowInfoText(endPosition + new Vector3(0, direction switch { TextDirection.Up => -0.09f, TextDirection.Down => -0.05f, _ => 0 }, 0), text, Rise(direction, 1), PlacedLife, InfoPanelType.Normal, stageMode, true);

    public void ShowInfoTextOnVazavuv(Vector3 endPosition, TextDirection direction, string text, StageMode stageMode) =>
        ShowInfoText(endPosition + new Vector3(0, direction == TextDirection.Undefined ? 0 : -0.05f, 0), text, Rise(direction, 1), PlacedLife, InfoPanelType.Normal, stageMode, true);

    private static float Rise(TextDirection direction, float by) => direction switch
    {
        TextDirection.Up => by,
        TextDirection.Down => -by,
        _ => 0,
    };

    private void Float(ShownText shown, Vector3 position, float moveUpFactor, float speed, Area? within, int waits = MostWaits)
    {
        if (!IsTaken(shown))
        {
            return;
        }

        var panel = shown.Panel;
        var copy = panel.Node;
        copy.Active = true;
        var group = panel.CanvasGroup;
        group.KillTweens();
        copy.KillTweens();
        group.Alpha = 0;
        var place = position.Z != 0 ? CanvasSpace.FromWorld(position) : new Vector2(position.X, position.Y);
        // The panel is cut to its text's height, so that the text's foot, not an empty margin below it, stands where the
        // text is placed: over a map node, a taller panel put its text beside the node of the row above.
        if (panel.UseText is { PreferredHeight: > 0 } used)
        {
            copy.Height = Math.Min(used.PreferredHeight, MostTextHeight);
        }

        var text = panel.UseText?.Node;
        place.Y += (text?.Height ?? InfoPanel.Height) / 2;
        place.X -= OutOfFrame(place.X, panel.UseText);
        var size = new Vector2(Math.Min(panel.UseText?.PreferredWidth ?? copy.Width, copy.Width), text?.Height ?? InfoPanel.Height);
        var rise = moveUpFactor * RiseUnit;
        // Clear of the map's diseases as well, or a capture or buff text hid the nodes of its row: rising where there is
        // room, else standing still in the narrower room between two rows; with neither, it waits for room as below.
        var (texts, pictures, panels) = Standing();
        List<Area> all = [.. texts, .. pictures];
        var found = FloatingTexts.TryClear(place, size, rise, within, all, out var clear);
        if (!found && rise != 0 && FloatingTexts.TryClear(place, size, 0, within, all, out clear))
        {
            (found, rise) = (true, 0);
        }

        // A caption of a disease in a group packed with nodes, which it would hide, its own among them, stands still on
        // the bare floor nearest to its group instead, clear of every panel, as the queue of a moment's news.
        if (!found && panel.Target is not null
            && FloatingTexts.TryClear(place, size, 0, null, [.. all, .. panels], CanvasSpace.ReferenceWidth, out clear))
        {
            (found, rise) = (true, 0);
        }

        if (!found)
        {
            // Several results of one moment queue up rather than print over each other or over the figures of the
            // screen: this one waits for room. One that found none in all its waits tells of a moment gone, and goes.
            if (waits > 0)
                EffectClock.After(WaitForRoom, () => Float(shown, position, moveUpFactor, speed, within, waits - 1), this);
            else
                Release(shown);
            return;
        }

        place = clear;
        copy.AnchorMin = copy.AnchorMax = Anchor.Center;
        copy.AnchoredPosition = place;
        FloatingTexts.Add(panel, size);
        group.TweenAlpha(1, FadeIn).Unscaled(false);
        copy.TweenAnchoredY(place.Y + rise, speed).Unscaled(false);
        group.TweenAlpha(0, FadeOut).Delayed(speed - FadeOut).Unscaled(false);
        EffectClock.After(speed + ReleaseAfter, () => Release(shown), this);
    }

    private bool IsTaken(ShownText shown) => taken.TryGetValue(shown.Panel, out var now) && now == shown;

    // A panel given back may already serve another text: only the showing that took it lets it go.
    private void Release(ShownText shown)
    {
        if (!IsTaken(shown))
        {
            return;
        }

        var (panel, scale) = (shown.Panel, shown.Scale);
        taken.Remove(panel);
        panel.CanvasGroup.KillTweens();
        panel.Node.KillTweens();
        FloatingTexts.Remove(panel);
        panel.Target = null;
        ZKPoolingSystem.DestroyAPS(panel.Node);
        panel.Node.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Where the texts that the screen shows now stand, other than the floating ones, what the map's nodes show of
    /// themselves, the systems' headers, and the panels drawn under them.
    /// </summary>
    private (List<Area> Texts, List<Area> Pictures, List<Area> Panels) Standing()
    {
        var found = (Texts: new List<Area>(), Pictures: new List<Area>(), Panels: new List<Area>());
        var container = UITextContainer ?? Node;
        var root = container;
        while (root.Parent is { } parent)
            root = parent;
        Collect(root, container, 1, found);
        return found;
    }

    private static void Collect(Node node, Node container, float alpha, (List<Area> Texts, List<Area> Pictures, List<Area> Panels) found)
    {
        if (node == container || !node.Active)
            return;

        foreach (var component in node.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
                alpha *= group.Alpha;
        }

        if (alpha <= 0)
            return;

        // A standing text keeps a letter's room on either side: a figure that grows a digit while a text floats
        // beside it would run into it, and one set close beside it reads as one figure with it ("71 -14").
        if (node.Get<Label>() is { IsRunning: true, Alpha: > 0 } label && label.Lines.Any(line => !string.IsNullOrWhiteSpace(line)))
        {
            var ink = label.InkArea.Transformed(node.CanvasMatrix);
            var room = new Vector2(label.ShownFontSize * node.CanvasMatrix.M11, 0);
            found.Texts.Add(ink with { Min = ink.Min - room, Max = ink.Max + room });
        }
        if (node.Get<HealthConditionNodeBase2D>() is { IsRunning: true })
        {
            found.Pictures.Add(DrawnArea(node));
            return;
        }

        // A system's title, bar and badges, which a text rising from the row under them or named on the bar crossed.
        if (node.Get<SystemBar>() is { IsRunning: true } && node.Height > 0 && node.CanvasRect is var system)
            found.Pictures.Add(system with { Min = system.Min with { Y = system.Top - HeaderHeight(node) } });
        // A panel's edge, which a text on the floor would cross; one over the whole frame is the floor itself.
        if (node.Get<Image>() is { IsRunning: true, Hollow: false, Sprite.Border.IsZero: false } image && image.Alpha > 0
            && node.CanvasRect is var rect && !rect.Contains(Area.Around(Vector2.Zero, new Vector2(CanvasSpace.ReferenceWidth, CanvasSpace.ReferenceHeight))))
            found.Panels.Add(rect);
        foreach (var child in node.Children)
            Collect(child, container, alpha, found);
    }

    // How far the text would stick out of the frame on the left (negative) or the right (positive).
    private static float OutOfFrame(float x, Label? text)
    {
        var half = Math.Min(text?.PreferredWidth ?? InfoPanel.Width, text?.Node.Parent?.Width ?? InfoPanel.Width) / 2;
        var edge = CanvasSpace.ReferenceWidth / 2;
        return x - half < -edge ? x - half + edge : x + half > edge ? x + half - edge : 0;
    }
}
