/*
 * Checks loading through Assets, and the filter on outside links. The tests share one empty
 * headless scene, which also gives asynchronous requests the step they need to finish. Some tests
 * pin the shape of an imported bus, and others what happens with keys that lead nowhere.
 */
namespace Brixo.Tests;

public sealed class AssetTests : IDisposable
{
    private const string Bus = "Models/buses/commuter";

    private readonly HeadlessGame game = HeadlessGame.StartScene(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_imported_bus_has_its_door_on_the_right_and_its_triangles_facing_out()
    {
        var bus = Assets.Require<Model>($"{Bus}.fbx").Instantiate();

        Assert.True(bus.FindNamed("Door")!.Position.X > 1f);
        var mesh = bus.Find<MeshRenderer>()!.Mesh;
        var triangles = mesh.SubMeshes.SelectMany(part => part.Indices).Chunk(3).ToList();
        // The cross product of two edges gives the side that a triangle faces by its winding. A
        // dot product of zero or more with the stored normal means that the two agree.
        var facingOut = triangles.Count(corners =>
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            return Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) >= 0f;
        });
        // The five per cent to spare allows for corners whose normal does not match their own
        // triangle.
        Assert.True(facingOut > triangles.Count * 0.95);
    }

    [Fact]
    public void Painting_one_copy_of_a_model_leaves_the_next_alone()
    {
        // Each call of Body makes a new instance, so the paint must stay on this copy and not
        // reach the model that the next is made from.
        Body().Materials[1].Color = Color.Hex(0xFF0000);

        Assert.Equal(Color.White, Body().Materials[1].Color);

        static MeshRenderer Body() => Assets.Require<Model>(Bus).Instantiate().Find<MeshRenderer>()!;
    }

    /// <summary>
    /// The keys climb out of the content folder, climb out from within it, hold a character that
    /// paths cannot have, or name a file that is not there. All must come back empty, without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("../Brixo.Engine.dll")]
    [InlineData("Models/../../Brixo.Engine.dll")]
    [InlineData("Models/\0")]
    [InlineData("Models/missing")]
    public void A_key_outside_the_content_finds_nothing(string key)
    {
        Assert.False(Assets.Exists(key));
        // This file surely exists, so the answer must be false because an absolute path is
        // refused.
        Assert.False(Assets.Exists(typeof(Assets).Assembly.Location));
        Assert.Null(Assets.Text(key));
        Assert.Null(Assets.Load<Model>(key));
        Assert.Empty(Assets.List(".."));
    }

    [Fact]
    public void A_request_ends_in_the_next_step_whether_or_not_it_finds_its_file()
    {
        var (found, missing) = (Assets.Request<Model>(Bus), Assets.Request<Model>("nothing"));
        Assert.False(found.IsDone);

        game.Step();

        // The very same object as a plain load gives, so a request makes no second copy.
        Assert.Same(Assets.Load<Model>(Bus), found.Result);
        Assert.True(missing is { IsDone: true, Result: null });
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        List<string> opened = [];
        Links.Opened.Add(link => opened.Add(link.Scheme));

        // Besides the two that may pass, the list holds a file link, a bare path and an empty
        // string, none of which may reach the listeners or throw.
        foreach (
            var address in (string[])["https://example.org", "mailto:a@example.org", "file:///bin/sh", "/bin/sh", ""]
        )
            Links.Open(address);

        Assert.Equal(["https", "mailto"], opened);
    }
}
