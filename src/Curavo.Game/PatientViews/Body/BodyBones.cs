namespace Curavo.Game.PatientViews.Body;

/// <summary>The bones of the patient figures that hold props.</summary>
public static class BodyBones
{
    public const string LeftHand = "HandL";
    public const string RightHand = "HandR";
}
