/*
 * Checks how model views fit, pick, light and redraw the figures they show, and how renderers and
 * model loading behave around them. Most tests build a view through NewView and then step the
 * host, whose Present callback receives each frame's draw list. The redraw tests work by counting:
 * CountRedraws looks at the model passes in those lists, credits each to its view and marks it as
 * no longer pending. A view that repeats a picture thus shows up as a higher count, and one left
 * alone as zero.
 */
using System.Numerics;
using Curavo.Engine.Animation;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;

namespace Curavo.Engine.Tests.Models;

public sealed class ModelViewTests : SteppedTest
{
    private static readonly Mesh Triangle = new([Corner(0, 0), Corner(1, 0), Corner(0, 2)], [0, 1, 2], []);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so keywords or textures set on this
    /// material in one test do not reach another. Within a test, the views of NewView all start
    /// from it.
    /// </summary>
    private readonly Material shared = new("Skin", Shaders.Toon);

    // The scaling box is 1 x 2 and the figure in it 1.5 high; the view is 100 x 400, so its width is the limit.
    [Theory]
    [InlineData(FitAlign.Bottom, false, false, 100, -50, -200)]
    [InlineData(FitAlign.Bottom, true, false, 100, 50, -200)]
    [InlineData(FitAlign.Center, false, false, 100, -50, -100)]
    [InlineData(FitAlign.Top, false, false, 100, -50, 50)]
    [InlineData(FitAlign.Top, false, true, 200, -100, -100)]
    public void A_model_is_fitted_by_its_boxes_and_again_when_the_view_is_resized(
        FitAlign align, bool mirrored, bool heightOnly, float scale, float x, float y)
    {
        var view = NewView();
        (view.Align, view.Mirrored, view.FitsHeightOnly) = (align, mirrored, heightOnly);
        // NewView has already shown the figure at 300 x 300, where the scale would be 150. No
        // frame is stepped before the asserts, so the new size and settings must count as soon as
        // they are read.
        view.Node.SizeDelta = new Vector2(100, 400);

        Assert.Equal(new Vector3(mirrored ? -scale : scale, scale, scale), view.Stage.LocalScale);
        Assert.True(Vector2.Distance(new Vector2(x, y), view.ToCanvas(view.Shown!)) < 0.01f);
    }

    [Fact]
    public void Picking_through_a_camera_finds_the_nearest_enabled_box()
    {
        var view = Screen.AddChild(new Node("View").Sized(400, 400)).Add(new ModelView());
        view.Camera = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 10) }).Add(new Camera());
        view.Camera.Node.LookAt(view.Node.Position);
        var far = view.Node.AddChild(new Node("Far") { LocalPosition = new Vector3(1, 0, 0) }).Add(new BoxVolume());
        // The line from the camera at z = 10 to the far box's middle at x = 1 passes x = 0.8 at z
        // = 2, only 0.2 from this box's middle. Both boxes therefore lie under the one spot, and
        // distance has to decide.
        var near = view.Node.AddChild(new Node("Near") { LocalPosition = new Vector3(1, 0, 2) }).Add(new BoxVolume());
        var spot = view.ToCanvas(far.Node);

        Assert.InRange(spot.X, 60, 67);
        Assert.Same(near, view.Pick(spot));
        // The mirrored spot looks towards x = -1, where there is no box, and a miss gives null.
        Assert.Null(view.Pick(-spot));
        near.Enabled = false;
        Assert.Same(far, view.Pick(spot));
    }

    [Fact]
    public void Idle_views_take_fair_turns_an_attack_jumps_the_queue_and_a_still_view_is_left_alone()
    {
        var views = Enumerable.Range(0, 5).Select(_ => NewView()).ToArray();
        var animators = views.Select(view => view.Shown!.GetInChildren<Animator>()!).ToArray();
        // A view's first picture does not wait for a turn: all five are drawn in the first frame.
        // The ten frames after it give 5 * 4 = 20 redraws, which is two turns a frame.
        Assert.Equal([1, 1, 1, 1, 1], CountRedraws(views, frames: 1));
        Assert.Equal([4, 4, 4, 4, 4], CountRedraws(views, frames: 10));

        // Three idle views could share two turns a frame, but none has two in a row.
        animators[0].Speed = 0;
        animators[1].Play("Attack");
        // These counts are dropped, so that only the steady rhythm after the two changes is
        // compared.
        CountRedraws(views, frames: 3);
        Assert.Equal([0, 6, 3, 3, 3], CountRedraws(views, frames: 6));

        // The animator stands still, so the changed brightness is the one reason to draw this
        // view, and it is worth one redraw rather than one in each of the four frames.
        views[0].Shown!.GetInChildren<ModelRenderer>()!.Material.SetFloat(ShaderValues.Brightness, 0.3f);
        Assert.Equal(1, CountRedraws(views, frames: 4)[0]);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 10)]
    public void A_lone_idle_view_rests_a_frame_after_each_turn_where_turns_are_dear(bool rests, int redraws)
    {
        var view = NewView();
        // The first picture is drawn whatever the turns say, so it is taken out of the way before
        // counting.
        CountRedraws([view], frames: 1);
        RedrawTurns.RestAfterTurn = rests;
        try
        {
            Assert.Equal([redraws], CountRedraws([view], frames: 10));
            // The attack is drawn in all four frames under both settings: the rest applies to idle
            // turns alone.
            view.Shown!.GetInChildren<Animator>()!.Play("Attack");
            Assert.Equal([4], CountRedraws([view], frames: 4));
        }
        finally
        {
            // The setting is static and outlives this test, so it has to be put back even when an
            // assert throws.
            RedrawTurns.RestAfterTurn = true;
        }
    }

    [Fact]
    public void A_picture_in_a_draw_list_that_was_never_shown_is_drawn_again()
    {
        var view = NewView();
        view.Shown!.GetInChildren<Animator>()!.Speed = 0;
        // Nothing sets IsPending to false for this list, so its picture still counts as owed. With
        // the animator stopped, the one redraw counted below can come from nowhere else.
        GameLoop.Draw();

        Assert.Equal([1], CountRedraws([view], frames: 3));
    }

    [Fact]
    public void A_picture_shown_at_its_own_size_is_copied_pixel_for_pixel()
    {
        NewView();
        var list = GameLoop.Draw();
        var picture = list.Passes[0].Target;

        // Single also checks that the pass's target is drawn to the screen by exactly one batch.
        Assert.False(list.Batches.ToArray().Single(batch => batch.Texture == picture).Filtered);
    }

    [Fact]
    public void A_renderer_copies_a_shared_material_once_and_a_new_shader_keeps_the_values()
    {
        shared.EnableKeyword("_ALPHATEST_ON");
        shared.SetTexture("_BaseTexture", Texture.White);
        var own = new ModelRenderer(Triangle, shared);
        // Reading Material gives the renderer its own copy, on which the tween then runs. It takes
        // 0.2 s, so it has ended within the 0.3 s run below.
        own.Material.TweenFloat(ShaderValues.Brightness, 0.3f, 0.2f);
        Host.Run(0.3f);
        own.Material.Shader = Shaders.Fresnel;
        own.Material.RenderOrder = 2999;
        own.Material.EnableKeyword("_ALPHABLEND_ON");
        own.Material.DisableKeyword("_ALPHATEST_ON");
        // A change of shader keeps floats, textures and keywords but sets the render order anew:
        // the 2999 given above is gone afterwards.
        own.Material.Shader = Shaders.Organ;

        // Material has been read many times by now. A copy made at each reading would have lost
        // the values set before it.
        Assert.Equal("Skin (Instance)", own.Material.Name);
        Assert.Equal(0.3f, own.Material.GetFloat(ShaderValues.Brightness), 0.001f);
        Assert.Equal(Material.SolidOrder, own.Material.RenderOrder);
        Assert.Equal(["_ALPHABLEND_ON"], own.Material.Keywords);
        Assert.Same(Texture.White, own.Material.GetTexture("_BaseTexture"));
        Assert.True(own.Material.Has("_BaseTexture") && !own.Material.Has("_OverlayTexture"));
        // The shared material still has its own brightness and keywords, so the changes went to
        // the copy alone.
        Assert.Equal(1, shared.GetFloat(ShaderValues.Brightness));
        Assert.True(shared.IsKeywordEnabled("_ALPHATEST_ON") && !shared.IsKeywordEnabled("_ALPHABLEND_ON"));
    }

    [Fact]
    public void A_missing_model_arrives_as_null_on_the_next_frame_unless_cancelled()
    {
        ModelAsset.LoadLater("Nobody", model => Events.Add(model is null ? "missing" : "found"));
        ModelAsset.LoadLater("Nobody", _ => Events.Add("cancelled")).Cancel();
        // Nothing may have been called back yet, not even for a model that cannot be found:
        // callers can rely on LoadLater returning first.
        AssertEvents("");
        Host.Step();
        AssertEvents("missing");
    }

    [Fact]
    public void A_light_outside_the_tree_shines_on_the_views_that_list_it_while_it_is_on()
    {
        var view = NewView();
        var lamp = Screen.AddChild(new Node("Lamp") { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) })
            .Add(new Light { Color = new Color(1, 0.5f, 0), Intensity = 0.5f });
        view.Lights.Add(lamp);
        var lamps = new List<ModelPass.Lamp>();
        var drawn = 0;
        Host.Present = list =>
        {
            foreach (var pass in list.Passes.ToArray().Cast<ModelPass>())
            {
                (lamps, drawn) = ([.. pass.Lamps], drawn + 1);
                pass.IsPending = false;
            }
        };

        Host.Step(1);
        var shining = Assert.Single(lamps);
        // Intensity is multiplied into the colour: (1, 0.5, 0) * 0.5 = (0.5, 0.25, 0).
        Assert.Equal(new Vector4(0.5f, 0.25f, 0, 0), shining.Color);
        Assert.True(Vector3.Distance(Vector3.UnitZ, new Vector3(shining.Place.X, shining.Place.Y, shining.Place.Z)) < 0.001f);

        // Put out, it changes the picture, which is drawn again without it.
        lamp.Node.Active = false;
        drawn = 0;
        // With RestAfterTurn on, an idle view would sit this frame out after the picture just
        // drawn, so the redraw is owed to the lamp.
        Host.Step(1);
        Assert.Equal(1, drawn);
        Assert.Empty(lamps);
    }

    private static MeshVertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.UnitZ, 0, 0, 0, Vector4.UnitX);

    private ModelView NewView()
    {
        // Both clips move the mesh all the time, so an animator that runs gives every frame a new
        // picture to draw.
        Track[] tracks = [Track.Move("Mesh", (0, Vector3.Zero), (10, Vector3.One))];
        var body = new Node("Model", new Node("Mesh").With(new ModelRenderer(Triangle, shared)))
            .With(new BoxVolume { Center = new Vector3(0, 0.75f, 0), Size = new Vector3(1, 1.5f, 1) })
            .With(
                new Animator(new Clip("Idle", 10) { Loops = true, Tracks = tracks }, new Clip("Attack", 10) { Tracks = tracks }));
        var view = Screen.AddChild(new Node("View").Sized(300, 300)).Add(new ModelView { Yaw = 0 });
        // The outer box, 1 x 2, sets the scale, and the one on the body, 1 x 1.5, is the figure's
        // own. Their heights and middles differ so that a test can tell which of them was used.
        view.Show(new Node("Figure", body).With(new BoxVolume { Center = new Vector3(0.5f, 1, 0), Size = new Vector3(1, 2, 1) }));
        return view;
    }

    /// <summary>
    /// Replaces Host.Present, so a callback set earlier in the test is gone after this call. Pass
    /// in all the views on the screen: a pass of another view gives index -1 and throws.
    /// </summary>
    private int[] CountRedraws(ModelView[] views, int frames)
    {
        var counts = new int[views.Length];
        Host.Present = list =>
        {
            foreach (var pass in list.Passes.ToArray().Cast<ModelPass>())
            {
                counts[Array.IndexOf(views, pass.Items[0].Renderer.Node.GetInParents<ModelView>())]++;
                // Reports the picture as drawn. Left pending, it would be owed again in the next
                // frame and spoil the counts.
                pass.IsPending = false;
            }
        };
        Host.Step(frames);
        return counts;
    }
}
