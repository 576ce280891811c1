/*
 * Holds one side of the dialog panel, which calls Show and Clear as doctors come and go, and
 * SetBrightness as the speaking side changes.
 */
namespace Curavo.Game.Tutorials.Dialogs;

/// <summary>Where a doctor of a conversation stands: its portrait, lit while it speaks.</summary>
public sealed class DialogDoctorBox : Component
{
    public required Image Picture { get; init; }

    /// <summary>The doctor shown, or none.</summary>
    public StackInfo? AffiliatedStackInfo { get; private set; }

    public float Brightness { get; private set; } = 1;

    public static Node Create(string name, out DialogDoctorBox box)
    {
        var node = Kit.Portrait(name, Palette.Panel, out var picture, out _).Hidden().Untouchable();
        picture.Node.Add(new LayoutExemption { Reason = "the one who speaks stands in front of the screen spoken of" });
        box = new DialogDoctorBox { Picture = picture };
        return node.With(box);
    }

    public void Show(StackInfo doctor)
    {
        AffiliatedStackInfo = doctor;
        Picture.Sprite = doctor.CardImage ?? Sprites.Doctor(doctor.CardId ?? "");
        Node.Active = true;
    }

    public void Clear()
    {
        AffiliatedStackInfo = null;
        Node.Active = false;
    }

    /// <summary>1 for the speaker, less for the one who listens.</summary>
    public void SetBrightness(float brightness, float speed)
    {
        // A fade still running would go on writing its values over the new brightness, so it is
        // stopped first, even when the change is immediate.
        Tweens.Kill(this);
        if (speed <= 0)
        {
            Apply(brightness);
            return;
        }

        // Starts from the brightness last applied, so a fade cut short at 0.6 goes on from 0.6
        // without a jump. Unscaled time keeps it moving while the battle is paused.
        Tweens.Between(Brightness, brightness, speed, Apply).Unscaled().For(this);
    }

    private void Apply(float brightness)
    {
        Brightness = brightness;
        Picture.Color = Color.Grey(brightness);
    }
}
