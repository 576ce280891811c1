namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>A pane over the scanner's glass, clear until something frosts it.</summary>
public sealed class GlassPane : Component
{
    public required Image Image { get; init; }

    /// <summary>Lays a frost over the glass, from 0 for none to 1 for the thickest.</summary>
    public void SetFrost(Sprite texture, float strength)
    {
        Image.Sprite = texture;
        Image.Alpha = Math.Clamp(strength, 0, 1);
        Node.Active = strength > 0;
    }
}
