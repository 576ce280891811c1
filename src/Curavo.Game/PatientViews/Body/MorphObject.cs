namespace Curavo.Game.PatientViews.Body;

/// <summary>
/// Shows a mesh's morph in every frame while enabled. Everything that moves a channel over time counts itself in as a
/// user, and the last one out disables it again, so that an idle body costs no mesh work.
/// </summary>
public sealed class MorphObject(MeshMorph morph)
{
    public MeshMorph Morph => morph;

    public bool Enabled { get; set; }

    /// <summary>The number of running changes that need it.</summary>
    public int Users { get; private set; }

    public void Take()
    {
        Users++;
        Enabled = true;
    }

    /// <summary>Releases a user that was taken; one that never was finds nothing to release.</summary>
    public void Release()
    {
        if (Users == 0)
            return;
        Users--;
        Enabled &= Users != 0;
    }

    internal void Show()
    {
        if (Enabled)
            morph.Apply();
    }
}
