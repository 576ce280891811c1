namespace Curavo.Game.Backend;

/// <summary>Counts the requests whose outcome has not reached the main thread yet.</summary>
public static class NetworkActivity
{
    private static int inFlight;

    static NetworkActivity() => GameLoop.Resetting += () => inFlight = 0;

    /// <summary>A host that steps its own clock holds it while this is true, so as not to outrun the server.</summary>
    public static bool IsBusy => inFlight > 0;

    /// <summary>Hands a request's outcome over on the main thread, on a later frame.</summary>
    public static void Deliver<T>(Task<T> request, Action<T> onResult, Action<Exception> onError)
    {
        inFlight++;
        var answer = Answers.Expect();
        MainThread.Deliver(request, result => Finish(answer, onResult, result), failure => Finish(answer, onError, failure));
    }

    private static void Finish<T>(Answer answer, Action<T> callback, T outcome)
    {
        inFlight--;
        answer.Arrive();
        callback(outcome);
    }
}
