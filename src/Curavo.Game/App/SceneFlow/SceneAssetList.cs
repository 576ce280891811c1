namespace Curavo.Game.App.SceneFlow;

/// <summary>A named set of a scene's sprites, each under its own name.</summary>
public sealed record SceneAssetList(string TextureName, IReadOnlyDictionary<string, Sprite> Sprites);
