namespace Curavo.Battle.Stages.Turns;

/// <summary>A turn member that runs on a cooldown timer of its own.</summary>
public interface ITurnBasedObject
{
    GenericTimerObject CooldownTimer { get; set; }

    void Tick();

    void Tick(float value);
}
