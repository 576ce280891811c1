/*
 * Tests small scene components one at a time: a switch, a held component, an image fitter, a mesh
 * combiner, a pointer target and a screen-fitting rectangle. Each test puts its component on a
 * node of the fixture's screen, lets frames run where the work is done in them, and reads the
 * result from the nodes. Several repeat the trigger or change the input afterwards, to show
 * whether the work is done once or again.
 */
using Curavo.Engine.Models;
using Curavo.Game.Foundation.Rendering;
using Curavo.Game.Foundation.Scene;

namespace Curavo.Game.Tests.Foundation.Scene;

public sealed class SceneComponentTests : ScreenFixture
{
    [Fact]
    public void A_switch_turns_each_component_and_node_over_and_shows_a_node_whose_parent_hides_it()
    {
        var (image, shown, hiddenParent) = (new Image(), new Node("Shown"), new Node("Parent") { Active = false });
        var child = hiddenParent.AddChild(new Node("Child"));
        Screen.WithChildren(new Node("Picture").With(image), shown, hiddenParent);
        var toggle = new DeactivateSwitch { AllComponent = [image], AllObject = [shown, child] };
        Screen.AddChild(new Node("Switch").With(toggle));

        toggle.Switch();
        // The child counts as off because its parent hides it, so the switch sets it active,
        // though it still does not show in the tree.
        Assert.Equal((false, false, true, false), (image.Enabled, shown.Active, child.Active, child.IsActiveInTree));
        toggle.Switch();
        Assert.Equal((true, true), (image.Enabled, shown.Active));
        // Its parent is still hidden, so the second switch sets the child active again, while the
        // image and the other node return to their first state.
        Assert.True(child.Active);
    }

    [Fact]
    public void A_component_held_ready_is_switched_off_when_its_node_is_made()
    {
        var image = new Image();
        Screen.AddChild(new Node("Held").With(image).With(new ComponentActivate { Component = image }));
        // No frame has run, so the component is switched off while the node is being added.
        Assert.False(image.Enabled);
    }

    /// <summary>
    /// A picture of 40x20 at height 10 needs a width of 20. One of 200x20 at height 30 would need
    /// 300 and is held at 25, even below the 30 the layout began with. Without resizing the width
    /// stays 30.
    /// </summary>
    [Theory]
    [InlineData(true, 40, 20, 10, 20)]
    [InlineData(true, 200, 20, 30, 25)]
    [InlineData(false, 200, 20, 30, 30)]
    public void An_image_is_widened_to_its_pictures_shape_once_up_to_its_widest(
        bool resizeWidth, int pictureWidth, int pictureHeight, float preferredHeight, float width)
    {
        var image = new Image { Sprite = Sprite.Paint($"Fit {pictureWidth}x{pictureHeight}", new Vector2(pictureWidth, pictureHeight), _ => { }) };
        var layout = new LayoutElement { PreferredHeight = preferredHeight, PreferredWidth = 30 };
        var fit = new ResizeImageToFit { ResizeWidth = resizeWidth };
        Screen.AddChild(new Node("Fitted").With(image).With(layout).With(fit));
        Player.Wait(0.1f);
        Assert.Equal(resizeWidth ? width : 30, layout.PreferredWidth);
        // The flag is set even when the width was left alone.
        Assert.True(fit.isResized);

        // This shape would call for a far smaller width, so an unchanged one shows that the fit is
        // not repeated.
        image.Sprite = Sprite.Paint("Tall", new Vector2(1, 100), _ => { });
        Player.Wait(0.1f);
        Assert.Equal(resizeWidth ? width : 30, layout.PreferredWidth);
    }

    [Fact]
    public void Three_meshes_of_two_materials_merge_into_two_parts_in_the_order_their_materials_were_met()
    {
        var (red, blue) = (new Material("Red", Shaders.Toon), new Material("Blue", Shaders.Toon));
        var source = new Node("Source");
        var kept = new Node("Kept");
        foreach (var (name, material, x) in new[] { ("A", red, 0f), ("B", blue, 1f), ("C", red, 2f) })
            source.AddChild(new Node(name) { LocalPosition = new Vector3(x, 0, 0) }.With(new ModelRenderer(Triangle(), material)));
        // Kept lies below the source and shares the blue material, so it has to be left out by
        // node, not by material.
        kept.With(new ModelRenderer(Triangle(), blue));
        source.AddChild(kept);
        var combined = new Node("Combined") { Active = false };
        Screen.WithChildren(source, combined);
        Screen.AddChild(new Node("Combiner").With(new MeshCombiner { AllObject = [source], ExcludeGameObject = [kept], CombinedObj = combined }));
        Player.Wait(0.1f);

        Assert.True(combined.Active);
        Assert.Equal(["Red", "Blue"], combined.Children.Select(part => part.Name));
        var merged = combined.Children[0].Require<ModelRenderer>().Mesh;
        // The red part joins A and C, three vertices each. C's begin at index 3, moved to its X of
        // 2, and its indices 0, 1, 2 are raised by 3 to match.
        Assert.Equal(6, merged.Vertices.Length);
        Assert.Equal(2, merged.Vertices[3].Position.X, 0.001f);
        Assert.Equal([3, 4, 5], merged.Indices[3..].ToArray());
        // The merged nodes are switched off, as their meshes would otherwise be drawn twice.
        Assert.All(new[] { "A", "B", "C" }, name => Assert.False(source.Find(name)!.Active));
        Assert.True(kept.Active);
    }

    [Fact]
    public void A_press_on_a_figures_box_is_heard_once_and_the_pointer_over_it_is_told()
    {
        var view = Screen.AddChild(new Node("View").Sized(400, 400)).Add(new ModelView());
        view.Camera = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 10) }).Add(new Camera());
        // The camera stands 10 in front of the view and must face it, or the box would not lie
        // under the point that ToCanvas gives.
        view.Camera.Node.LookAt(view.Node.Position);
        var clicks = 0;
        var target = view.Node.AddChild(new Node("Box").With(new BoxVolume()).With(new MouseClickOnMesh()));
        var mouse = target.Require<MouseClickOnMesh>();
        mouse.Clicked += () => clicks++;

        Player.MoveTo(view.ToCanvas(target));
        Assert.True(mouse.IsMouseOver);
        Player.ClickAt(view.ToCanvas(target));
        Player.Wait(0.1f);
        // Moves the pointer off the box; the count read afterwards must not grow from that or from
        // the frames before it.
        Player.MoveTo(new Vector2(-800, 0));
        Assert.Equal(1, clicks);
        Assert.False(mouse.IsMouseOver);
    }

    [Fact]
    public void A_fitted_rectangle_takes_the_cameras_view_once_and_again_only_when_the_window_is_resized()
    {
        var camera = Screen.AddChild(new Node("Eye") { LocalPosition = new Vector3(0, 0, 10) }).Add(new Camera());
        var fitted = Screen.AddChild(new Node("Fitted") { LocalScale = new Vector3(2, 4, 1) }.Sized(10, 10));
        var fit = fitted.Add(new UIFitScreen());
        Player.Wait(0.1f);
        // Without a camera the rectangle keeps its size and goes on waiting for one.
        Assert.Equal(new Vector2(10, 10), fitted.Size);

        fit.MainCamera = camera;
        Player.Wait(0.1f);
        var view = CameraUtils.GetFrustumFromCamera(camera, fitted.Position);
        // The view is divided by the node's own scale, so the scaled rectangle covers it exactly.
        Assert.Equal(view / new Vector2(2, 4), fitted.Size);

        // A size set by hand survives the next frames, which shows that the fit is not made in
        // each one.
        fitted.Size = new Vector2(10, 10);
        Player.Wait(0.1f);
        Assert.Equal(new Vector2(10, 10), fitted.Size);

        // A new window size is what sets off the second fit.
        GameWindow.PixelSize = new Vector2(1280, 720);
        Player.Wait(0.1f);
        Assert.NotEqual(new Vector2(10, 10), fitted.Size);
    }

    private static Mesh Triangle()
    {
        // The corners differ only in position, and C's first corner at its local origin makes the
        // merged X easy to check.
        var vertex = new MeshVertex(Vector3.Zero, Vector3.UnitZ, 0xFFFFFFFF, 0, 0, Vector4.UnitX);
        return new Mesh([vertex, vertex with { Position = Vector3.UnitX }, vertex with { Position = Vector3.UnitY }], [0, 1, 2], []);
    }
}
