namespace Curavo.Model.Protocol;

/// <summary>The outcome of a purchase.</summary>
public sealed class ShopRequestResult : GenericRequestRewardResult;
