namespace Curavo.Game.Modes.Campaign;

/// <summary>The patient's default name follows the patient's sex; a name the player gave is kept.</summary>
public static class PatientNames
{
    public static string ForBody(string name, bool isMale)
    {
        var (man, woman) = (Texts.Get("DefaultPatientName"), Texts.Get("DefaultPatientNameWomen"));
        if (name == man && !isMale)
            return woman;

        return name == woman && isMale ? man : name;
    }
}
