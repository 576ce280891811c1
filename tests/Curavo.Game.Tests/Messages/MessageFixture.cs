namespace Curavo.Game.Tests.Messages;

/// <summary>An empty screen, a player in front of it, and a message manager.</summary>
public abstract class MessageFixture : ScreenFixture
{
    protected static MessageManager Manager => MessageManager.Instance;

    protected static T Add<T>(T message)
        where T : Message
    {
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    protected static Message Popup(string title, params string[] buttons) =>
        new() { StyleName = MessageStyles.Simple, Title = title, AllButtons = [.. buttons] };

    protected Button ButtonAt(Vector2 place) =>
        Screen.AddChild(new Node("Target").Sized(80, 80).At(place)).Add(new Button());
}
