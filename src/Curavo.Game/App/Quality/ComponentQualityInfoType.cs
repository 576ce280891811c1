namespace Curavo.Game.App.Quality;

/// <summary>How a quality step writes a component's named setting.</summary>
public enum ComponentQualityInfoType
{
    Boolean,
    Float,
    String,
    Int,
}
