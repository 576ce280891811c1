namespace Curavo.Battle.Stages.Sides;

/// <summary>Protects one body system from purchases; after each cooldown it is ready to be moved.</summary>
public sealed class SystemShield : StageTimerObject
{
    private readonly Stage stage;
    private readonly float cooldown;

    public SystemShield(Stage stage, float cooldown, bool autoStart)
    {
        this.stage = stage;
        this.cooldown = cooldown;
        if (autoStart)
        {
            Start();
        }
    }

    public event Action<SystemShield>? OnShieldReady;

    /// <summary>Whether the shield may be moved.</summary>
    public bool CooldownCompleted { get; private set; }

    /// <summary>The shielded system; <see cref="SystemName.Undefined"/> for none.</summary>
    public SystemName CurrentSystem
    {
        get;
        set
        {
            var conditions = stage.ConditionManager;
            if (field != SystemName.Undefined)
            {
                // A move is announced once, by the new shield.
                conditions.RemoveSystemShield(field, dispatch: value == SystemName.Undefined);
            }

            field = value;
            if (value == SystemName.Undefined)
            {
                return;
            }

            CooldownCompleted = false;
            conditions.AddSystemShield(value);
            Rearm();
        }
    }

    public float CooldownStatus => CooldownCompleted ? 100 : GetCompletionValue();

    public void Start()
    {
        Rearm();
        CooldownCompleted = true;
        OnShieldReady?.Invoke(this);
        stage.AddTimerBasedObject(this);
    }

    protected override void OnUpdate()
    {
        CooldownCompleted = true;
        OnShieldReady?.Invoke(this);
    }

    protected override void OnCompleted() => Rearm();

    private void Rearm()
    {
        Reset();
        Init(1, cooldown);
    }
}
