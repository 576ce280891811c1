namespace Curavo.Game.Ui.Layouts;

/// <summary>Lets the label on its node grow with its text up to a width, and no further.</summary>
public abstract class GrowingText : Component
{
    private string lastText = "";
    private float lastParentWidth;

    public float MaxWidth { get; set; }

    protected Label? Text => Node.Get<Label>();

    protected abstract bool FitsOwnWidth { get; }

    public void Setup()
    {
        if (Text is not null && FitsOwnWidth)
            Node.GetOrAdd<SizeFitter>().Horizontal = true;
    }

    public void UpdateTextSize()
    {
        var isWide = (Text is { } label ? NaturalWidth(label) : Node.Parent?.Width) >= MaxWidth;
        if (Text is not null && FitsOwnWidth)
            Node.GetOrAdd<SizeFitter>().Horizontal = !isWide;

        // Without a width of its own the node takes that of its text again.
        if (isWide || Node.OwnSize.X == MaxWidth)
            Node.Width = isWide ? MaxWidth : 0;
        if (Node.Get<LayoutElement>() is { } element)
            (element.PreferredWidth, element.FlexibleWidth) = isWide ? (MaxWidth, 0) : (-1, 1);
        if (Text is { } text)
            Restyle(text, isWide);

        (Text is null ? Node : Node.Parent ?? Node).RebuildLayout();
        Remember();
    }

    protected virtual float NaturalWidth(Label label) => label.PreferredWidth;

    protected virtual void Restyle(Label label, bool isWide)
    {
    }

    // The text as built is taken as it stands; only a later change of it or of the parent's width is fitted.
    protected override void OnStart()
    {
        if (Text is null)
            Setup();
        Remember();
    }

    protected override void OnFrame()
    {
        if ((Text?.Text ?? "") != lastText || (Node.Parent?.Width ?? 0) != lastParentWidth)
            UpdateTextSize();
    }

    private void Remember() => (lastText, lastParentWidth) = (Text?.Text ?? "", Node.Parent?.Width ?? 0);
}
