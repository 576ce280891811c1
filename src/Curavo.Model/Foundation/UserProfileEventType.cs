namespace Curavo.Model.Foundation;

/// <summary>What happened to the local profile.</summary>
public enum UserProfileEventType
{
    Undefined = 0,
    UserProfileCreated = 1,
    UserProfileLoaded = 2,
    UserProfileSaved = 3,
    UserProfileSavedOnline = 4,
    UserProfileError = 5,
}
