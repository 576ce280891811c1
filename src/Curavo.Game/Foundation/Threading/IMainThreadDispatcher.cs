namespace Curavo.Game.Foundation.Threading;

/// <summary>Takes work that must run on the main thread.</summary>
public interface IMainThreadDispatcher
{
    void Enqueue(Action action);
}
