namespace Curavo.Model.Foundation;

/// <summary>Marks a settable property of a row that is no column.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IgnoreCodeFirstAttribute : Attribute;
