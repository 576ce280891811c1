namespace Curavo.Game.PatientViews.Body;

/// <summary>One morph channel that a shoulder correction moves: on the skin or on the muscle mesh.</summary>
public sealed class MorphFix
{
    /// <summary>Skin or Muscular; any other system is passed over.</summary>
    public SystemName SystemAffected { get; set; }

    // The body scenes use this spelling.
    public MorphFixName MorhFix { get; set; }

    /// <summary>The channel's name on its mesh; empty for a value outside the list.</summary>
    public static string GetNameForMorph(MorphFixName name) => name switch
    {
        MorphFixName.Skin_Left_Shoulder_1 or MorphFixName.Muscular_Left_Shoulder_1 => "Left_Shoulder_1",
        MorphFixName.Skin_Left_Shoulder_2 or MorphFixName.Muscular_Left_Shoulder_2 => "Left_Shoulder_2",
        MorphFixName.Skin_Left_Shoulder_3 or MorphFixName.Muscular_Left_Shoulder_3 => "Left_Shoulder_3",
        MorphFixName.Skin_Left_Shoulder_4 or MorphFixName.Muscular_Left_Shoulder_4 => "Left_Shoulder_4",
        MorphFixName.Muscular_Left_Shoulder_5 => "Left_Shoulder_5",
        MorphFixName.Skin_Right_Shoulder_1 or MorphFixName.Muscular_Right_Shoulder_1 => "Right_Shoulder_1",
        MorphFixName.Skin_Right_Shoulder_2 or MorphFixName.Muscular_Right_Shoulder_2 => "Right_Shoulder_2",
        MorphFixName.Skin_Right_Shoulder_3 or MorphFixName.Muscular_Right_Shoulder_3 => "Right_Shoulder_3",
        MorphFixName.Skin_Right_Shoulder_4 or MorphFixName.Muscular_Right_Shoulder_4 => "Right_Shoulder_4",
        MorphFixName.Muscular_Right_Shoulder_5 => "Right_Shoulder_5",

        // The skin mesh's channel carries this spelling.
        MorphFixName.Skin_Left_Aerobic_1 => "Left_Aeorbic_1",
        MorphFixName.Muscular_Left_Aerobic_1 => "Left_Aerobic_1",
        MorphFixName.Skin_Left_Aerobic_2 or MorphFixName.Muscular_Left_Aerobic_2 => "Left_Aerobic_2",
        MorphFixName.Skin_Right_Aerobic_1 or MorphFixName.Muscular_Right_Aerobic_1 => "Right_Aerobic_1",
        MorphFixName.Skin_Right_Aerobic_2 or MorphFixName.Muscular_Right_Aerobic_2 => "Right_Aerobic_2",
        _ => "",
    };
}
