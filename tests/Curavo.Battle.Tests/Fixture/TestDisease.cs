namespace Curavo.Battle.Tests.Fixture;

/// <summary>A disease with its price per point of immunity and its damage per point of impact.</summary>
public sealed record TestDisease(string Name, SystemName System, int Tier, float Health, float Damage, string Follows = "");
