namespace Curavo.Model.Protocol;

/// <summary>Reports a store purchase. Several shop items may share a product: the internal id says which was bought.</summary>
public sealed record StorePurchaseRequest(string ProductId, string InternalId, string TransactionId, string Receipt);
