using Curavo.Engine.Drawing;

namespace Curavo.Engine.Models;

// Drawing the view from further cameras into their textures, on request.
public sealed partial class ModelView
{
    private readonly Dictionary<Camera, ModelPass> renders = [];
    private readonly List<ModelPass> asked = [];

    /// <summary>
    /// Draws the view as a camera below it sees it into the camera's texture in the coming frame, with the materials'
    /// shaders as they stand now. It is framed as the view's own picture, so that a point lies at the same fraction of
    /// the texture as of the picture when both cameras stand alike.
    /// </summary>
    public void Render(Camera camera)
    {
        if (camera.TargetTexture is not { } into || Node.Rect.IsEmpty)
            return;

        if (!renders.TryGetValue(camera, out var pass))
            renders[camera] = pass = new ModelPass();

        pass.Into = into;
        pass.Gather(Node, camera.ViewFrom(Node), camera.Projection(Node.Rect.Width / Node.Rect.Height));
        pass.Measure();
        pass.IsPending = true;
        if (!asked.Contains(pass))
            asked.Add(pass);
    }

    // Ahead of the view's own pass, which may sample what these draw.
    private void DrawRenders(DrawList list)
    {
        foreach (var pass in asked)
            list.AddPass(pass);
        asked.Clear();
    }
}
