namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>Turns doctors into stack records and loads, shares and releases their 3D models.</summary>
public sealed partial class VazavuvBridge : Component
{
    public static VazavuvBridge? Instance { get; private set; }

    /// <summary>The record of every doctor, whose <see cref="StackInfo.CardObject"/> is the doctor.</summary>
    public List<StackInfo> AllDoctorCardInfo { get; set; } = [];
}
