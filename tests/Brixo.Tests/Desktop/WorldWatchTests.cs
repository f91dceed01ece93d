/*
 * Checks when WorldWatch asks for a new frame. Each case builds a small scene under a camera that
 * looks straight down, looks once and keeps that state, makes one change, and looks again. The
 * second answer must be true only if the change could show on screen. The local Look derives the
 * view from the camera on every call, so camera changes arrive the same way as in drawing.
 */
using Brixo.Desktop.Rendering;
using Rectangle = System.Drawing.Rectangle;

namespace Brixo.Tests;

public sealed class WorldWatchTests
{
    [Theory]
    [InlineData("step", true)]
    [InlineData("stride", true)]
    [InlineData("repaint", true)]
    [InlineData("remodel", true)]
    [InlineData("leave", true)]
    [InlineData("pan", true)]
    [InlineData("zoom", true)]
    [InlineData("dusk", true)]
    [InlineData("halo", true)]
    [InlineData("far away", false)]
    [InlineData("nothing", false)]
    public void A_frame_is_drawn_again_when_anything_in_view_changed(string change, bool isChanged)
    {
        using var game = HeadlessGame.StartScene(_ => { });
        var camera = new Camera { Size = 10f };
        Stage.Active.Add(
            new SceneObject
            {
                LocalPosition = new(0, 30, 0),
                LocalRotation = Rotations.Euler(90f, 0f, 0f),
                Components = [camera],
            }
        );
        // The near model holds this very material, so painting it later changes that model without
        // touching its renderer. The far model has a material of its own.
        var material = new Material("paint");
        // With a camera size of 10, a model 300 away lies outside the view, and moving it by 1
        // leaves it there.
        var (near, far) = (Model(new(2, 0, 2), material), Model(new(300, 0, 0), new Material("far")));
        var halo = new Halo();
        Stage.Active.Add(new SceneObject { LocalPosition = new(0, 3, 0), Components = [halo] });
        var watch = new WorldWatch();
        // Nothing has been kept yet, so the first look must report a change. Keep then makes this
        // state the one that the second look is compared with.
        Assert.True(Look(watch, camera));
        watch.Keep();

        switch (change)
        {
            case "step":
                // A hundredth of a unit is enough: small moves in view must not be rounded away.
                near.Owner.LocalPosition += new Vector3(0.01f, 0, 0);
                break;
            case "stride":
                near.LimbSwing = 0.5f;
                break;
            case "repaint":
                material.Color = Color.Hex(0xFF0000);
                break;
            case "remodel":
                near.Mesh = Mesh.Pane;
                break;
            case "leave":
                near.Owner.Active = false;
                break;
            case "pan":
                camera.Owner.LocalPosition += new Vector3(0.01f, 0, 0);
                break;
            case "zoom":
                camera.Size = 9f;
                break;
            case "dusk":
                Lighting.Night = 0.2f;
                break;
            case "halo":
                halo.Radius = 2f;
                break;
            case "far away":
                far.Owner.LocalPosition += new Vector3(1, 0, 0);
                break;
        }

        Assert.Equal(isChanged, Look(watch, camera));
    }

    private static MeshRenderer Model(Vector3 at, Material material)
    {
        var renderer = new MeshRenderer(Mesh.Tile, material);
        Stage.Active.Add(new SceneObject { LocalPosition = at, Components = [renderer] });
        return renderer;
    }

    /// <summary>As the renderer looks: at one drawn pixel to a shown one.</summary>
    private static bool Look(WorldWatch watch, Camera camera)
    {
        var density = camera.PixelsPerMetre;
        var lens = Lens.Facing(camera.Owner.Rotation, density);
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var centre = lens.PixelOf(camera.Owner.Position);
        // The rectangle is as large as the screen and centred on the pixel under the camera, so a
        // pan moves it, and a zoom changes the density that it is measured in.
        var view = new Rectangle((int)centre.X - width / 2, (int)centre.Y - height / 2, width, height);
        return watch.Look(camera, MeshRenderer.Running, lens.Projection(view), density);
    }
}
