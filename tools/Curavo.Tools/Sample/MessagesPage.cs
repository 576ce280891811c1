/*
 * Runs a callback that sends messages when the page is built, and has a component on the backdrop
 * close them when it is disabled.
 */
using Curavo.Engine;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Messages;

namespace Curavo.Tools.Sample;

/// <summary>A page of the game's messages, which are closed when the page is left.</summary>
public sealed class MessagesPage(string name, Action<Node> show) : ISamplePage
{
    public string Name => name;

    public static void Show(Message message)
    {
        message.ImmediateDispatch = true;
        MessageManager.Instance.AddMessage(message);
    }

    public void Build(Node page)
    {
        page.AddChild(Kit.Backdrop()).Add(new MessageSweeper());
        show(page);
    }

    public void Pose(Node page, Action<float> wait) => wait(1);

    private sealed class MessageSweeper : Component
    {
        /// <summary>
        /// Existing with the null check lets the page go quietly when there is no manager.
        /// </summary>
        protected override void OnDisable() => MessageManager.Existing?.CloseCurrentMessages();
    }
}
