/*
 * Names the correction channels that MorphFix.GetNameForMorph turns into mesh channel names. Skin
 * and muscular values often share one, as both Left_Shoulder_1 values do, so SystemAffected still
 * has to tell the meshes apart. The explicit numbers interleave both groups, and reordering the
 * list leaves them unchanged.
 */
namespace Curavo.Game.PatientViews.Body;

/// <summary>A shoulder or arm correction channel of the skin or of the muscle mesh.</summary>
public enum MorphFixName
{
    Skin_Left_Shoulder_1 = 0,
    Skin_Left_Shoulder_2 = 1,
    Skin_Left_Shoulder_3 = 2,
    Skin_Right_Shoulder_1 = 3,
    Muscular_Left_Shoulder_1 = 4,
    Muscular_Right_Shoulder_1 = 5,
    Muscular_Left_Shoulder_2 = 6,
    Muscular_Left_Shoulder_3 = 7,
    Muscular_Left_Shoulder_4 = 8,
    Muscular_Left_Shoulder_5 = 9,
    Muscular_Left_Aerobic_1 = 10,
    Muscular_Left_Aerobic_2 = 11,
    Muscular_Right_Shoulder_2 = 12,
    Muscular_Right_Shoulder_3 = 13,
    Muscular_Right_Shoulder_4 = 14,
    Muscular_Right_Shoulder_5 = 15,
    Muscular_Right_Aerobic_1 = 16,
    Muscular_Right_Aerobic_2 = 17,
    Skin_Left_Shoulder_4 = 18,
    Skin_Left_Aerobic_1 = 19,
    Skin_Left_Aerobic_2 = 20,
    Skin_Right_Shoulder_2 = 21,
    Skin_Right_Shoulder_3 = 22,
    Skin_Right_Shoulder_4 = 23,
    Skin_Right_Aerobic_1 = 24,
    Skin_Right_Aerobic_2 = 25,
}
