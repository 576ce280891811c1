namespace Curavo.Model.Foundation;

/// <summary>Gives a column the default 0.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefaultZeroAttribute : Attribute;
