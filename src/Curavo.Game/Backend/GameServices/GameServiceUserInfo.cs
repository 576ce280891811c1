/*
 * Holds a player's details and tells listeners when the avatar is set.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>A player as the platform knows them.</summary>
public sealed class GameServiceUserInfo
{
    public event Action? OnAvatarReady;

    public string PlayerId { get; set; } = "";

    public string NickName { get; set; } = "";

    public Status Status { get; set; }

    public Sprite? Avatar { get; private set; }

    /// <summary>
    /// A null texture keeps the present avatar and raises nothing.
    /// </summary>
    public void SetAvatarFromTexture2D(Texture? texture)
    {
        if (texture is not null)
        {
            SetAvatarFromSprite(Sprite.FromTexture(texture));
        }
    }

    /// <summary>
    /// Null is accepted here: it clears the avatar and still raises the event.
    /// </summary>
    public void SetAvatarFromSprite(Sprite? sprite)
    {
        Avatar = sprite;
        OnAvatarReady?.Invoke();
    }
}
