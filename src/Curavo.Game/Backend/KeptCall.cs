namespace Curavo.Game.Backend;

/// <summary>
/// A call that the player has seen done, kept on disk until the server answers it. The calls of one request share its
/// id; a stacked call names its stack, and its request carries all of that stack's calls. The player is the one logged
/// in when it was made, empty before the first login.
/// </summary>
public sealed record KeptCall(string Id, string PlayerId, string? StackId, CloudScriptMethod Method);
