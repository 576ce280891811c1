namespace Curavo.Game.Effects;

/// <summary>
/// The release of an effect's results: each listener applies the one result it is handed, or all of them for none.
/// Effect classes raise it themselves, so it is an object rather than an event.
/// </summary>
public sealed class EffectEvent
{
    private Action<ResultBase?>? listeners;

    public void AddListener(Action<ResultBase?>? listener) => listeners += listener;

    public void RemoveListener(Action<ResultBase?>? listener) => listeners -= listener;

    public void Invoke(ResultBase? result) => listeners?.Invoke(result);
}
