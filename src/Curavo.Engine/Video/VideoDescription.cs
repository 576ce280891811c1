namespace Curavo.Engine.Video;

/// <summary>What a clip's folder says of it beside its frames.</summary>
internal sealed record VideoDescription(float FramesPerSecond);
