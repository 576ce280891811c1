namespace Curavo.Engine.Interaction;

/// <summary>The coming reply to something that a press started, such as a request to a server.</summary>
public sealed class Answer
{
    public bool IsIn { get; private set; }

    public void Arrive() => IsIn = true;
}
