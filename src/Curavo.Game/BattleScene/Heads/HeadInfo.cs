namespace Curavo.Game.BattleScene.Heads;

/// <summary>One known patient head: the names that choose it and where its figure is.</summary>
public sealed record HeadInfo(string Name, string AlternativeName, string Path, string PrefabName);
