namespace Curavo.Game.Foundation.KeyBindings;

// The per-frame step: key changes and axes become binding events.
public sealed partial class ZKInputManager
{
    protected override void OnFrame()
    {
        if (inputData is null)
            return;

        // A binding named twice or not at all by an axis stops the rest of this frame's step, and says so.
        foreach (var binding in UserInput.ToList())
        {
            if (binding.InputType == ZKInputType.Key)
                RaiseKeys(binding);
            else if (!RaiseAxis(binding))
                return;
        }
    }

    private void RaiseKeys(ZKInput binding)
    {
        if (Input.WentDown(binding.PrimaryKey) || Input.WentDown(binding.SecondaryKey))
            OnKeyEvent.Invoke(binding, ZKInputEventType.KeyDown);
        if (Input.WentUp(binding.PrimaryKey) || Input.WentUp(binding.SecondaryKey))
            OnKeyEvent.Invoke(binding, ZKInputEventType.KeyUp);
    }

    private bool RaiseAxis(ZKInput binding)
    {
        binding.Axis = Input.Axis(binding.AxisName);
        if (binding.Axis == 0)
            return true;

        var name = binding.Axis > 0 ? binding.KeyNamePositive : binding.KeyNameNegative;
        var named = UserInput.FindAll(candidate => candidate.KeyName == name);
        if (named.Count != 1)
        {
            Log.Warning($"The axis '{binding.KeyName}' reports '{name}', which {named.Count} bindings carry; one must.");
            return false;
        }

        OnKeyEvent.Invoke(named[0], ZKInputEventType.KeyDown);
        return true;
    }
}
