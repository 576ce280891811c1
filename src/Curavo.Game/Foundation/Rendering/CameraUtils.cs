using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>Geometry between a perspective camera, what it sees and the interface over it.</summary>
public static class CameraUtils
{
    private const float QuickestShake = 0.25f;
    private const float SlowestShake = 0.5f;

    /// <summary>The size of the view at the distance of a point.</summary>
    public static Vector2 GetFrustumFromCamera(Camera camera, Vector3 position) =>
        ViewAt(camera, Vector3.Distance(camera.Node.Position, position));

    /// <summary>In canvas units.</summary>
    public static Vector2 GetSizeOfUIElement(Node uiElementRect) => uiElementRect.CanvasRect.Size;

    /// <summary>The distance at which an object fills the view, or just an element of the interface.</summary>
    public static float GetDistanceToCamera(Camera camera, float width, float height, Node? uiElementToFit = null)
    {
        var share = uiElementToFit is null ? Vector2.One : GetSizeOfUIElement(uiElementToFit) / Viewport(camera).Size;
        var distances = new Vector2(width, height) / share / ViewAt(camera, 1);
        return Math.Max(distances.X, distances.Y);
    }

    /// <summary>Where the camera must stand, rather than straight before an object, to show it centred on an element.</summary>
    public static Vector3 GetPositionOfGameObjectToUI(
        Camera camera, Node GameObjectToCenter, Vector3 cameraPositionToGameObject, Node uiElement)
    {
        var viewport = Viewport(camera);
        var offCentre = (uiElement.CanvasRect.Center - viewport.Center) / viewport.Size;
        var view = ViewAt(camera, Math.Abs(GameObjectToCenter.Position.Z - cameraPositionToGameObject.Z));
        return cameraPositionToGameObject - new Vector3(offCentre * view, 0);
    }

    public static void ShakeCamera(Camera camera, float movement) => LoopShakeCamera(camera, camera.Node.Position, movement);

    /// <summary>Drifts the camera about a point until the tweens of its node are killed.</summary>
    public static void LoopShakeCamera(Camera camera, Vector3 startPos, float movement)
    {
        var offset = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)) * movement;
        camera.Node.TweenPosition(startPos + offset, Between(QuickestShake, SlowestShake))
            .Eased(Ease.Linear)
            .OnComplete(() => LoopShakeCamera(camera, startPos, movement));
    }

    private static float Between(float least, float most) => float.Lerp(least, most, Random.Shared.NextSingle());

    private static Area Viewport(Camera camera) =>
        camera.Node.GetInParents<ModelView>()?.Node.CanvasRect ?? GameWindow.CanvasArea;

    private static Vector2 ViewAt(Camera camera, float distance)
    {
        var height = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var viewport = Viewport(camera);
        return new Vector2(height * viewport.Width / viewport.Height, height);
    }
}
