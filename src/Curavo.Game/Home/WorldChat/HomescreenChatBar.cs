using Curavo.Game.Chat;

namespace Curavo.Game.Home.WorldChat;

/// <summary>The last two lines of the world chat on the hub; a click opens the chat screen.</summary>
public sealed class HomescreenChatBar : Component
{
    public const int MaxMessageLenght = ChatLines.MaxMessageLenght;

    /// <summary>
    /// The least size of lines in wide characters. Each fills its whole em, so Chinese at 16 reads as large as Latin at
    /// 20; two entries of 47 of them and their names run to four rows at 16, past the bar at 20, where they were cut.
    /// </summary>
    public const float LeastWideSize = 16;

    public required Label ChatText { get; init; }

    /// <summary>The whole bar.</summary>
    public required GenericButton ChatButton { get; init; }

    /// <summary>Said while nobody has written yet.</summary>
    public required Node Hint { get; init; }

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    private ChatManager? chat;

    public void Instance_OnMessageReceived(ChatMessageEntry entry) => ShowLines();

    public void SetChat(bool visible, float speed)
    {
        Tweens.Kill(CanvasGroup);
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = visible;
        CanvasGroup.TweenAlpha(visible ? 1 : 0, speed).Unscaled().For(CanvasGroup);
    }

    protected override void OnCreate()
    {
        CanvasGroup = Node.GetOrAdd<CanvasGroup>();
        ChatText.Text = "";
        chat = BackendManager.IsStarted ? ChatManager.Instance : null;
        chat?.OnMessageReceived += Instance_OnMessageReceived;
        ShowLines();
    }

    protected override void OnDestroy() => chat?.OnMessageReceived -= Instance_OnMessageReceived;

    private void ShowLines()
    {
        ChatText.Text = chat is null ? "" : ChatLines.Bar(chat.AllMessages);
        ChatText.MinFontSize = WideText.Holds(ChatText.Text) ? LeastWideSize : TextStyle.Caption.Size;
        Hint.Active = ChatText.Text.Length == 0;
        ChatText.Node.Active = !Hint.Active;
    }
}
