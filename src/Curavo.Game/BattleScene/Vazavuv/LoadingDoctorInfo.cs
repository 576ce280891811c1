namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>One request for the models of a list of doctor records.</summary>
public sealed class LoadingDoctorInfo
{
    public required string LoadingId { get; init; }

    public required List<StackInfo> Vazavuv { get; init; }

    public required Action<List<StackInfo>>? Callback { get; init; }

    /// <summary>The routine now working for the request: first the wait for its turn, then the loads.</summary>
    public Routine? AffiliatedCoroutine { get; set; }

    /// <summary>From the start of the first load until the request is complete.</summary>
    public bool IsLoading { get; set; }
}
