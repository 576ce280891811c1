namespace Curavo.Model.Protocol;

/// <summary>
/// One chat message, stamped by the server with its sender's profile name and player id. Names are not unique, so a
/// line is shown under the name with the tag of its id.
/// </summary>
public sealed record ChatLine(string Sender, string Text, string SenderId = "")
{
    private const int TagLength = 6;

    /// <summary>How a line names its sender: "Doctor#7C0A3F".</summary>
    public string ShownSender => Signed(Sender, SenderId);

    /// <summary>A name with the tag of a player id. Lines of the time before ids were stamped keep the bare name.</summary>
    public static string Signed(string name, string playerId) =>
        playerId.Length == 0 ? name : $"{name}#{playerId[..Math.Min(TagLength, playerId.Length)].ToUpperInvariant()}";
}
