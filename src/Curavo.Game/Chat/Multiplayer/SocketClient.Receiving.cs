using System.Net.Sockets;

namespace Curavo.Game.Chat.Multiplayer;

public partial class SocketClient
{
    private void StartReceiving(Socket open)
    {
        var state = receiveState = new SocketReceiveState(open);
        _ = Task.Run(() => ReceiveAsync(state));
    }

    // One read is outstanding at a time, so the kept bytes are touched by one thread at a time.
    private async Task ReceiveAsync(SocketReceiveState state)
    {
        var frames = new List<SocketClientEventArgs>();
        while (true)
        {
            int count;
            try
            {
                count = await state.Socket!.ReceiveAsync(state.Buffer, SocketFlags.None).ConfigureAwait(false);
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                count = 0;
            }

            if (count == 0 || !ReferenceEquals(state, receiveState) || !state.Append(state.Buffer.AsSpan(0, count), frames))
            {
                break;
            }

            foreach (var frame in frames)
            {
                DataReceived(frame);
            }

            frames.Clear();
        }

        if (ReferenceEquals(state, receiveState))
        {
            SocketConnectionLoss();
            Close(true);
        }
    }
}
