namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>One named binding: two keys of an action, or an axis that reports two other bindings by its sign.</summary>
public sealed class ZKInput
{
    public ZKInput()
    {
    }

    /// <summary>A key binding.</summary>
    public ZKInput(string keyName, Key primaryKey, Key secondaryKey, bool isController, bool overwritable)
    {
        (InputType, KeyName, PrimaryKey, SecondaryKey) = (ZKInputType.Key, keyName, primaryKey, secondaryKey);
        (IsController, Overwritable) = (isController, overwritable);
    }

    /// <summary>An axis binding.</summary>
    public ZKInput(string keyName, string axisName, string keyNamePositive, string keyNameNegative, bool isController, bool overwritable)
    {
        (InputType, KeyName, AxisName) = (ZKInputType.Axis, keyName, axisName);
        (KeyNamePositive, KeyNameNegative, IsController, Overwritable) = (keyNamePositive, keyNameNegative, isController, overwritable);
    }

    public ZKInputType InputType { get; set; }

    public Key PrimaryKey { get; set; }

    public Key SecondaryKey { get; set; }

    /// <summary>The action's name, and the binding's identity.</summary>
    public string KeyName { get; set; } = "";

    public string AxisName { get; set; } = "";

    /// <summary>The axis value read in the last frame.</summary>
    public float Axis { get; set; }

    /// <summary>The binding reported while the axis is above 0.</summary>
    public string KeyNamePositive { get; set; } = "";

    /// <summary>The binding reported while the axis is below 0.</summary>
    public string KeyNameNegative { get; set; } = "";

    public bool IsController { get; set; }

    /// <summary>The player has changed this binding.</summary>
    public bool IsUserSet { get; set; }

    /// <summary>The player may change it.</summary>
    public bool Overwritable { get; set; }

    public ZKInput Copy() => (ZKInput)MemberwiseClone();
}
