/*
 * Shows one chapter as a square tab whose number, lock and look all come from SetChapter. Create
 * must come first, as it binds the item to the node and button text that SetChapter writes to. The
 * hover style enlarges the tab and the default style restores it.
 */
namespace Curavo.Game.Modes.Campaign;

/// <summary>A numbered tab: a chapter of the campaign map. A locked tab looks disabled yet stays clickable.</summary>
public sealed class ChapterListItem : GenericButton
{
    private const float OverScale = 1.2f;

    public required Image LockIcon { get; init; }

    public int ChapterId { get; private set; }

    public static Node Create(out ChapterListItem item)
    {
        // Starts hidden; SetChapter shows it for a locked chapter.
        var lockIcon = Kit.Icon("LockIcon", Sprites.Glyph("Lock"), 26, out var image, Palette.Gold).At(Anchor.TopRight, -4, -4).Hidden();
        item = new ChapterListItem { LockIcon = image };
        var node = Kit.Button("ChapterListItem", "", ButtonKind.Utility, item).Sized(84, 84);
        node.AddChild(lockIcon);
        return node;
    }

    public void SetChapter(int id, bool isLock)
    {
        ChapterId = id;
        Node.Name = "Chapter" + id;
        ButtonText!.Text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LockIcon.Node.Active = isLock;
        SetEnable(!isLock, 0, true, true);
    }

    public override void SetOverStyle(float speed = OwnSpeed, bool comeFromFlash = false)
    {
        base.SetOverStyle(speed, comeFromFlash);
        // The 84 unit tab grows to about 101.
        Node.LocalScale = new Vector3(OverScale, OverScale, 1);
    }

    public override void SetDefaultStyle(float speed = OwnSpeed, bool comeFromFlash = false, bool force = false)
    {
        base.SetDefaultStyle(speed, comeFromFlash, force);
        // Undoes the hover scale, which would otherwise stay after the pointer leaves.
        Node.LocalScale = Vector3.One;
    }
}
