/*
 * Checks how messages are turned into frames and cut out of a byte stream again, without a socket.
 * A frame is either a JSON message block or a binary game-data record, and both end with the {EOF}
 * tag. SocketReceiveState takes the bytes of one read at a time, adds finished frames to the
 * caller's list and keeps the unfinished rest for the next call, so one state has to serve a whole
 * stream. Cut is the short way for tests that hand over everything in one read.
 */
using System.Text;
using Curavo.Game.Chat.Multiplayer;
using Curavo.Game.Chat.Room;
using MessageType = Curavo.Game.Chat.Multiplayer.MessageType;

namespace Curavo.Game.Tests.Chat;

public sealed class SocketFramingTests
{
    private static readonly string KeepAlive = new MessageBlock { Type = MessageType.KeepAlive }.ToString();

    [Fact]
    public void A_block_is_written_compact_with_its_members_in_order_and_read_back_ignoring_strangers()
    {
        Assert.Equal("{\"UserId\":null,\"ToUser\":null,\"BlockId\":null,\"Type\":97,\"Data\":null}{EOF}", KeepAlive);

        // Members may be unknown, missing or in another order: Extra is passed over and the absent
        // Data reads as null. The end tag may still be attached.
        var read = MessageBlock.FromString("{\"Extra\":1,\"Type\":4,\"UserId\":\"7\"}{EOF}");
        Assert.Equal((MessageType.JoinRoom, "7", null), (read!.Type, read.UserId, read.Data));
        Assert.Null(MessageBlock.FromString("{\"Type\":"));
        Assert.Null(MessageBlock.FromString(null));
    }

    [Fact]
    public void A_payload_holding_the_end_tag_travels_whole_in_one_frame()
    {
        var block = new MessageBlock { Type = MessageType.SendGameData, Data = "a{EOF}{\"Type\":2}b" };

        var frames = Cut(block.ToString());

        // Data holds the tag and something like a second block, so a cut at the inner tag would
        // lose part of the text.
        var frame = Assert.Single(frames);
        Assert.Equal("a{EOF}{\"Type\":2}b", MessageBlock.FromString(frame.StringData)!.Data);
    }

    [Theory]
    [InlineData(new[] { 1000 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(new[] { 70, 3, 2 })]
    public void Frames_split_and_joined_across_reads_arrive_once_each_in_order(int[] readSizes)
    {
        var record = new MultiplayerSocketGameData { DataType = 5, FromUser = 9 }.ToByteArray();
        // Three finished frames, text, binary and text, are followed by the start of a fourth that
        // never ends.
        var stream = Encoding.ASCII.GetBytes(KeepAlive).Concat(record).Concat("{EOF}"u8.ToArray())
            .Concat(Encoding.ASCII.GetBytes(new MessageBlock { Type = MessageType.JoinRoom, Data = "r" }.ToString()))
            .Concat("{\"UserId\":".Select(c => (byte)c)).ToArray();
        var state = new SocketReceiveState(null);
        var frames = new List<SocketClientEventArgs>();

        for (int start = 0, read = 0; start < stream.Length; read++)
        {
            // The sizes are used in turn and start over. With 70, 3, 2 the first read stops one
            // byte short of the 71-byte keep-alive, so its end tag is split between two reads.
            var size = Math.Min(readSizes[read % readSizes.Length], stream.Length - start);
            Assert.True(state.Append(stream.AsSpan(start, size), frames));
            start += size;
        }

        Assert.Equal([false, true, false], frames.Select(frame => frame.IsBinaryData));
        Assert.Equal(KeepAlive, frames[0].StringData);
        Assert.Equal([.. record, .. "{EOF}"u8.ToArray()], frames[1].Data!);
        Assert.Equal(5, MultiplayerSocketEvent.Deserialize(frames[1].Data!)!.DataType);
        Assert.Equal("r", MessageBlock.FromString(frames[2].StringData)!.Data);
        // The unfinished start, 10 bytes long, is still held for the next read.
        Assert.Equal("{\"UserId\":".Length, state.KeptCount);
    }

    /// <summary>
    /// Cut also asserts that Append returns true, so a bad frame is dropped without ending the
    /// stream.
    /// </summary>
    [Theory]
    [InlineData("{EOF}")]
    [InlineData("x{EOF}")]
    [InlineData("{\"garbage{EOF}")]
    public void Frames_too_short_to_tell_apart_or_not_a_block_are_dropped(string stream) => Assert.Empty(Cut(stream));

    [Fact]
    public void A_peer_that_never_ends_its_frame_is_cut_off_at_a_bound()
    {
        var state = new SocketReceiveState(null);
        var chunk = new byte[SocketReceiveState.BufferSize];

        var reads = 0;
        // The zero bytes never form the tag, so they are kept until the next chunk would pass the
        // bound and Append returns false. The chunks taken before that are the bound divided by
        // the chunk size.
        while (state.Append(chunk, []))
        {
            reads++;
        }

        Assert.Equal(SocketReceiveState.MaxKeptBytes / SocketReceiveState.BufferSize, reads);
    }

    [Fact]
    public void Only_known_kinds_of_game_data_are_read_and_their_strings_cannot_hold_the_tag()
    {
        var bytes = new ChatRoomString("Ana", "#FFF", -5, "ends {EOF} early? é").ToByteArray();

        Assert.DoesNotContain("{EOF}", Encoding.ASCII.GetString(bytes), StringComparison.Ordinal);
        var line = Assert.IsType<ChatRoomString>(MultiplayerSocketEvent.Deserialize(bytes));
        Assert.Equal(("ends {EOF} early? é", 1001, "Ana"), (line.Text, line.DataType, line.Username));

        // The record names a .NET type that isn't among the known kinds, so reading it gives null.
        var foreign = Encoding.ASCII.GetBytes("#{\"Kind\":\"System.IO.FileInfo\",\"Record\":{}}");
        Assert.Null(MultiplayerSocketEvent.Deserialize(foreign));
        Assert.Null(MultiplayerSocketEvent.Deserialize([1, 2, 3]));
        Assert.Throws<InvalidOperationException>(() => new UnlistedData().ToByteArray());
    }

    private static List<SocketClientEventArgs> Cut(string stream)
    {
        var frames = new List<SocketClientEventArgs>();
        Assert.True(new SocketReceiveState(null).Append(Encoding.ASCII.GetBytes(stream), frames));
        return frames;
    }

    /// <summary>
    /// A kind that is not on the list of known ones, so ToByteArray throws and the mistake shows at
    /// the sender.
    /// </summary>
    private sealed class UnlistedData : MultiplayerSocketGameData;
}
