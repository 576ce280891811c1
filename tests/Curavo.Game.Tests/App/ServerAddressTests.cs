namespace Curavo.Game.Tests.App;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("http://localhost:5180", "http://localhost:5180/")]
    [InlineData(" https://play.example.org/world/ ", "https://play.example.org/world/")]
    [InlineData("http://127.0.0.1:0", "http://127.0.0.1:0/")]
    [InlineData("localhost:5180", null)]
    [InlineData("ftp://play.example.org", null)]
    [InlineData("file:///srv/world", null)]
    [InlineData("http://", null)]
    [InlineData("http://play.example.org/?world=2", null)]
    [InlineData("http://play.example.org/#top", null)]
    [InlineData("http://admin:secret@play.example.org", null)]
    [InlineData("/api/login", null)]
    [InlineData("", null)]
    public void Only_the_root_or_a_folder_of_an_http_site_is_a_server_address(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.Parse(text)?.AbsoluteUri);
}
