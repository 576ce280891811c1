using Curavo.Engine.Interaction;

namespace Curavo.Engine.Ui;

/// <summary>Picks a number by a press or drag from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised whenever the value becomes different, by the player, by code or by new bounds.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Node? Fill { get; init; }

    /// <summary>Anchored at the value along its parent, which is then the track that the pointer is measured on.</summary>
    public Node? Handle { get; init; }

    public bool WholeNumbers { get; set => Rebound(ref field, value); }

    public float Min { get; set => Rebound(ref field, value); }

    public float Max { get; set => Rebound(ref field, value); } = 1;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
            {
                ValueChanged?.Invoke(current);
            }
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        current = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Show();
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => OnPress(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPress(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnPress(pointer);

    protected override void OnEnable() => Show();

    protected override void OnPress(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Fill?.Parent ?? Node;
        if (IsUsable && track.Width > 0)
        {
            Fraction = (pointer.In(track).X - track.Rect.Left) / track.Width;
        }
    }

    private void Rebound<T>(ref T setting, T value)
    {
        setting = value;
        Value = current;
    }

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = Fraction };
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Fraction };
            Handle.AnchorMax = Handle.AnchorMax with { X = Fraction };
        }
    }
}
