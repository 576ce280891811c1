namespace Curavo.Game.Tests.App.Startup;

/// <summary>A local profile file damaged between two starts never renames the player on the server.</summary>
public sealed class ProfileDamageTests : ShellFixture
{
    [Theory]
    [InlineData("truncated", true)]
    [InlineData("random", true)]
    [InlineData("empty", true)]
    [InlineData("truncated", false)]
    [InlineData("random", false)]
    public async Task A_damaged_profile_keeps_the_players_name_and_with_a_good_backup_its_id(string damage, bool hasBackup)
    {
        StartGame();
        WaitForRoute(1);
        var playerId = BackendManager.Instance.BackendPlayerId;
        var profileId = UserProfileManager.Instance.UserProfileData!.Id;
        var name = (await Server.ReadAsync(playerId)).Record.ProfileName;
        Kill();

        var path = UserProfileManager.Instance.Filepath;
        var good = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "random" => new Random(2).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], good.Length),
            _ => [],
        });
        if (!hasBackup)
        {
            File.Delete(path + ".bak");
        }

        StartGame();
        WaitForRoute(2);

        Assert.Equal(name, (await Server.ReadAsync(playerId)).Record.ProfileName);
        Assert.Equal(hasBackup, UserProfileManager.Instance.UserProfileData!.Id == profileId);

        // The new profile's default name is no name of the player's, so the game shows the server's.
        if (!hasBackup)
        {
            Assert.Equal(name, BackendManager.Instance.PlayerName);
        }

        Assert.Empty(Shown);
    }
}
