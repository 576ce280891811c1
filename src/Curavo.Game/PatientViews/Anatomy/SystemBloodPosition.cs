namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>Where on the body a bleeding effect sits; the body animations ask for effects by it.</summary>
public enum SystemBloodPosition
{
    None = 0,
    Head = 1,
    Mouth = 2,
    Heart = 3,
    Chest = 4,
    Stomach = 5,
    LeftUpperArm = 6,
    LeftBottomArm = 7,
    RightUpperArm = 8,
    RightBottomArm = 9,
    Neck = 10,
    LowerRightStomach = 11,
    LowerLeftStomach = 12,
}
