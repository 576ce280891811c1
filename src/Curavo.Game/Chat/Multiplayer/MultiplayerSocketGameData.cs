namespace Curavo.Game.Chat.Multiplayer;

/// <summary>The unit of binary game data between players; kinds of data derive from it.</summary>
public class MultiplayerSocketGameData
{
    /// <summary>Kind of data, chosen by the sender.</summary>
    public int DataType { get; set; }

    public long FromUser { get; set; }

    public byte[] ToByteArray() => GameDataRecords.Write(this);

    public void Send() => MultiplayerSocketClient.Instance.SendGameData(this);
}
