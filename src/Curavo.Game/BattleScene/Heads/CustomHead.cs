namespace Curavo.Game.BattleScene.Heads;

/// <summary>On a patient's head: what the head does once the doctors are ready, which for a plain head is nothing.</summary>
public class CustomHead : Component
{
    public virtual void Init()
    {
    }
}
