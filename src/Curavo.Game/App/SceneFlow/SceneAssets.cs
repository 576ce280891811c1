namespace Curavo.Game.App.SceneFlow;

/// <summary>The sprites that belong to one scene.</summary>
public sealed class SceneAssets : Component
{
    public List<SceneAssetList> SceneAssetsSprite { get; init; } = [];

    /// <summary>The pictures below a content folder, as one list for each folder that holds any.</summary>
    public static SceneAssets FromFolder(string folder) => new()
    {
        SceneAssetsSprite =
        [
            .. Assets.List(folder)
                .Where(path => Assets.Sprite(path) is not null)
                .GroupBy(path => path.Split('/')[^2])
                .Select(set => new SceneAssetList(
                    set.Key, set.ToDictionary(path => path.Split('/')[^1], path => Assets.Sprite(path)!))),
        ],
    };

    public Sprite GetSpriteFromAssetList(string textureListName, string spriteName) =>
        SceneAssetsSprite.Single(list => list.TextureName == textureListName).Sprites[spriteName];
}
