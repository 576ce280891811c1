using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>On every loaded doctor model: its boxes and the model itself.</summary>
public sealed partial class Doctor3d : Component
{
    public BoxVolume? BoxCollider { get; set; }

    public BoxVolume? HeadToToeBoxCollider { get; set; }

    public Node? Model { get; set; }
}
