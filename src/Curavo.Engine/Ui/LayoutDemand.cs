namespace Curavo.Engine.Ui;

/// <summary>What a node asks of a layout along one axis.</summary>
public readonly record struct LayoutDemand(float Min, float Preferred, float Flexible)
{
    /// <summary>A size given to the node itself beats what its content wants, and yields to a layout element.</summary>
    private const float OwnSizePriority = 0.5f;

    public static LayoutDemand Of(Node node, Axis axis)
    {
        Vote min = default, preferred = default, flexible = default;
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && component is ILayoutSize source)
            {
                var demand = Read(source, axis);
                min.Cast(demand.Min, source.LayoutPriority);
                preferred.Cast(demand.Preferred, source.LayoutPriority);
                flexible.Cast(demand.Flexible, source.LayoutPriority);
            }
        }

        var own = node.OwnSize[(int)axis];
        if (own > 0 && node.GetEnabled<SizeFitter>()?.Fits(axis) != true && preferred.Cast(own, OwnSizePriority))
        {
            min.Cast(own, OwnSizePriority);
            flexible.Cast(0, OwnSizePriority);
        }

        // A minimum that only comes from the content must not undo a smaller size that was asked for outright.
        var least = min.Priority < preferred.Priority ? Math.Min(min.Value, preferred.Value) : min.Value;
        return new LayoutDemand(least, Math.Max(least, preferred.Value), flexible.Value);
    }

    private static LayoutDemand Read(ILayoutSize source, Axis axis) => source switch
    {
        LayoutGroup group => group.Measure(axis),
        _ when axis == Axis.Horizontal => new LayoutDemand(source.MinWidth, source.PreferredWidth, source.FlexibleWidth),
        _ => new LayoutDemand(source.MinHeight, source.PreferredHeight, source.FlexibleHeight),
    };

    private struct Vote
    {
        private bool any;

        public float Value { get; private set; }

        public float Priority { get; private set; }

        public bool Cast(float value, float priority)
        {
            var wins = value >= 0 && (!any || priority > Priority || (priority == Priority && value > Value));
            if (wins)
            {
                (any, Value, Priority) = (true, value, priority);
            }

            return wins;
        }
    }
}
