using System.Security.Cryptography;
using System.Text;

namespace Curavo.Game.Backend;

/// <summary>This installation's identity: an id that anyone may know, and the secret that logs it in.</summary>
public sealed class Installation
{
    private const string FileName = "Installation.json";
    private const int SecretLength = 64;

    public required string DeviceId { get; init; }

    public required string Secret { get; init; }

    public static Installation Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
        {
            if (GameJson.TryRead<Installation>(File.ReadAllText(path), out var stored))
            {
                return stored;
            }

            // The file is the only key to the account, so what is left of it is kept.
            File.Move(path, $"{path}.{Guid.NewGuid():N}.damaged");
            Log.Warning($"{FileName} is damaged and has been set aside. A new account will be made.");
        }

        var created = new Installation
        {
            DeviceId = Guid.NewGuid().ToString("N"),
            Secret = RandomNumberGenerator.GetHexString(SecretLength),
        };
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(GameJson.Write(created)));
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        return created;
    }

    /// <summary>The secret of a further account. Its id alone opens nothing from another installation.</summary>
    internal string SecretFor(string customId) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(customId)));
}
