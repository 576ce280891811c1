using Curavo.Engine;
using Curavo.Engine.Video;
using Curavo.Game.Foundation.Video;

namespace Curavo.Tools.Sample;

/// <summary>The trailer playing full screen over black, as the video player shows it, a second and a half in.</summary>
public sealed class VideoPage : ISamplePage
{
    public string Name => "video";

    public void Build(Node page)
    {
        var trailer = page.AddChild(new Node("Trailer")).Add(new ZKVideoPlayer { VideoClip = VideoClip.Load("Trailer") });
        trailer.PlayVideo();
    }

    public void Pose(Node page, Action<float> wait) => wait(2.4f);
}
