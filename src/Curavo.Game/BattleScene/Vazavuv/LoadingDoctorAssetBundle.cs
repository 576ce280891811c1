using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>What the bridge keeps of one doctor whose model was asked for: its loaded figure and how many hold it.</summary>
public sealed class LoadingDoctorAssetBundle
{
    public required string DoctorId { get; init; }

    /// <summary>The doctor's figure once read, from which each user's model is made.</summary>
    public ModelAsset? DoctorPrefabs { get; set; }

    /// <summary>Where the figure was read from, so that it can be let go.</summary>
    public string? DoctorPrefabsPath { get; set; }

    public bool IsAssetBundleLoading { get; set; }

    /// <summary>One per card of each request, less one per release that asks for it.</summary>
    public int HowManyUse { get; set; }
}
