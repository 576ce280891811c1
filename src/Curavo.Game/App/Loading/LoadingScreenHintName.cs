namespace Curavo.Game.App.Loading;

/// <summary>The gameplay hints of the loading screen, in the order in which they take turns.</summary>
public enum LoadingScreenHintName
{
    Undefined,
    UpgradeHint,
    DiseaseTierHint,
    UpgradeShardHint,
    CollapseSystem,
    SystemHealth1,
    SystemHealth2,
    SystemDefense,
    Score3StarsHint,
}
