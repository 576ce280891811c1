namespace Curavo.Engine.Interaction;

/// <summary>Takes the keyboard while it is the <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>A key went down, or repeats because it is held.</summary>
    void OnKey(Key key);

    void OnText(string text)
    {
    }

    void OnFocusLost();
}
