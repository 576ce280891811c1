namespace Curavo.Game.Chat.Room;

/// <summary>Raised with a chat line; its listeners are set where the overlay is built.</summary>
public sealed class ChatRoomEvent
{
    private readonly List<Action<ChatRoomString>> listeners = [];

    public void AddListener(Action<ChatRoomString> listener) => listeners.Add(listener);

    public void RemoveListener(Action<ChatRoomString> listener) => listeners.Remove(listener);

    public void Invoke(ChatRoomString line)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener(line);
        }
    }
}
