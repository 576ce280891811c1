namespace Curavo.Model.Meta;

/// <summary>The markup put around a value in an ability text.</summary>
public enum FormatType
{
    Value = 0,
    ValuePercent = 1,
    Attribute = 2,
}
