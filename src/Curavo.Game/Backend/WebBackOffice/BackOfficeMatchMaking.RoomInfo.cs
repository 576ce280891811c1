using System.Globalization;

namespace Curavo.Game.Backend.WebBackOffice;

public static partial class BackOfficeMatchMaking
{
    /// <summary>A multiplayer room: its id and the socket server that holds it. Text form: id;server:port.</summary>
    public sealed class RoomInfo
    {
        public string? RoomId { get; set; }

        public string? Server { get; set; }

        public int Port { get; set; }

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0};{1}:{2}", RoomId, Server, Port);

        /// <summary>The room in its text form; null when the text lacks the semicolon, the colon or a numeric port.</summary>
        public static RoomInfo? FromString(string? text)
        {
            var parts = text?.Split(';');
            if (parts is not { Length: >= 2 })
            {
                return null;
            }

            var address = parts[1].Split(':');
            return address.Length >= 2 && int.TryParse(address[1], NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                ? new RoomInfo { RoomId = parts[0], Server = address[0], Port = port }
                : null;
        }
    }
}
