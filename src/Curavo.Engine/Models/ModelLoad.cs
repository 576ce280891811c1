/*
 * Hands a model, or null after a failure, to the callback: Run and Fail both end in Finish, which
 * does nothing once IsPending is false.
 */
namespace Curavo.Engine.Models;

/// <summary>A model on its way.</summary>
public sealed class ModelLoad(Action<ModelAsset?> onLoaded)
{
    public bool IsPending { get; private set; } = true;

    /// <summary>The callback will not come.</summary>
    public void Cancel() => IsPending = false;

    internal void Run(Func<ModelAsset?> read)
    {
        ModelAsset? model = null;
        EngineLog.Guard(() => model = IsPending ? read() : null);
        Finish(model);
    }

    internal void Fail(Exception failure)
    {
        EngineLog.Exception(failure);
        Finish(null);
    }

    internal void Finish(ModelAsset? model)
    {
        if (!IsPending)
            return;

        // Cleared before the callback runs, so that a Finish from within it returns early.
        IsPending = false;
        onLoaded(model);
    }
}
