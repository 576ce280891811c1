namespace Curavo.Model.Foundation;

/// <summary>The language of the device, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    English = 1,
    French = 2,
    Spanish = 3,
    Russian = 4,
    Portuguese = 5,
    German = 6,
    Italian = 7,
    ChineseSimplified = 8,
    Chinese = 9,
}
