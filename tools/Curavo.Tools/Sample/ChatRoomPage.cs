using Curavo.Engine;
using Curavo.Game.Chat.Room;
using Curavo.Game.Foundation.Threading;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>
/// The battle chat over a ward: on the left in focus, with the emoji open and a refused fourth line; on the right out of
/// focus, its newest line still bright while the older ones have dimmed.
/// </summary>
public sealed class ChatRoomPage : ISamplePage
{
    public string Name => "battle-chat";

    public void Build(Node page)
    {
        // The chat's words are the game's own texts, which the other pages do without.
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        page.AddChild(Kit.Backdrop());
        var overlay = ChatRoom.Create().Box(120, 560, ChatRoom.Width, ChatRoom.Height);
        page.AddChild(overlay);
        var chat = overlay.Require<ChatRoom>();
        chat.Init("Dr Ana", "#17E2FF", new GenericMainThreadDispatcher(), enable: true);
        chat.HideWhenOutOfFocus = false;
        chat.AddTextSystem("Your opponent has joined the ward", "red");
        chat.AddChat(new ChatRoomString("Dr Bo", "#FF4500FF", chat.ChatMargin, "Good luck with the lungs " + Emojis.TagFor("Monocle")));
        foreach (var line in (string[])["Thanks! <3", "Nice try with the fever :gg", "One more", "And another"])
        {
            chat.ChatRoomInput.Text = line;
            chat.ChatTextInputSubmit(line);
        }

        chat.SetFocus();
        chat.EmojiScrollView.Active = true;
    }

    public void Pose(Node page, Action<float> wait) => wait(1.2f);
}
