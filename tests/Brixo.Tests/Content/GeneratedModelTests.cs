/*
 * Loads the built model files from the content folder through the game's own decoder and checks
 * the shapes, names and slot orders that they must have. Each test walks a whole folder or the
 * zone element enum, except the winding test, which reads a single bus. The helpers at the end
 * turn a key into a path and decode it, so a missing or unreadable file fails the test that asked
 * for it.
 */
namespace Brixo.Tests;

/// <summary>What the game relies on in the generated models, seen through its own importer.</summary>
public sealed class GeneratedModelTests
{
    private const int TopLevel = 5;

    [Fact]
    public void Every_element_has_one_root_mesh_that_changes_with_each_level()
    {
        // Enum members whose number is a multiple of ten are left out, so they need no model.
        var parts = Enum.GetValues<ZoneElement>().Where(element => (int)element % 10 != 0);
        foreach (var element in parts)
        {
            // A digit in the element's name means one level more: files _0 to _6 instead of _0 to
            // _5.
            var top = element.ToString().Any(char.IsDigit) ? TopLevel + 1 : TopLevel;
            var levels = Enumerable.Range(0, top + 1).Select(level => Load($"Maps/models/{element}_{level}")).ToList();

            Assert.All(levels, model => Assert.Empty(model.Children));
            // Neighbours are paired, 0 with 1, 1 with 2 and so on. Only vertices are compared, so
            // a level that changes nothing but its materials fails.
            foreach (var (before, after) in levels.Zip(levels.Skip(1)))
                Assert.False(before.Mesh!.Vertices.SequenceEqual(after.Mesh!.Vertices), $"{after.Name} adds nothing");
        }
    }

    [Fact]
    public void Every_bus_takes_paint_in_its_second_slot_and_boards_on_its_kerb_side()
    {
        foreach (var bus in LoadAll("Models/buses", expected: 15))
        {
            var body = bus.Mesh!;
            // The order counts, not just the presence: paint must be at index 1. Further slots may
            // follow.
            Assert.Equal(["base", "paint"], body.SubMeshes.Take(2).Select(part => part.MaterialName));
            Assert.InRange(body.Bounds.Size.Z, 5, 9);

            // The door must lie wholly outside the body's width, at negative X for "street" and at
            // positive X for the others.
            var door = bus.Children.Single(child => child.Name == "Door").Position.X;
            Assert.True(bus.Name == "street" ? door < body.Bounds.Min.X : door > body.Bounds.Max.X, bus.Name);

            var wheels = bus
                .Children.Where(child => child.Name.StartsWith("Wheel_", StringComparison.Ordinal))
                .ToList();
            Assert.InRange(wheels.Count, 4, 6);
            // A wheel's lowest point is its own height plus its mesh's lower bound: a hub at 0.5
            // with a mesh reaching down to -0.5 gives 0, which is the ground.
            Assert.All(wheels, wheel => Assert.Equal(0, wheel.Position.Y + wheel.Mesh!.Bounds.Min.Y, tolerance: 0.03));
        }
    }

    [Fact]
    public void Every_bus_and_town_car_has_a_lamp_on_either_side_of_its_front_and_of_its_back()
    {
        foreach (var vehicle in LoadAll("Models/buses", expected: 15).Concat(LoadAll("Models/traffic", expected: 6)))
        {
            var lamps = vehicle.Instantiate().Add(new Headlamps()).Lamps;
            var bounds = vehicle.Mesh!.Bounds;

            // The pattern asks for exactly two lamps, the one at negative X first, so a swapped
            // pair fails as well as a missing lamp.
            Assert.True(
                lamps.Front is [{ X: < 0f }, { X: > 0f }],
                $"{vehicle.Name} has {lamps.Front.Length} headlamps"
            );
            Assert.True(lamps.Back is [{ X: < 0f }, { X: > 0f }], $"{vehicle.Name} has {lamps.Back.Length} tail lamps");
            Assert.All(lamps.Front, lamp => Assert.InRange(lamp.Z, bounds.Max.Z - 0.6f, bounds.Max.Z));
            Assert.All(lamps.Front, lamp => Assert.InRange(lamp.Y, 0.3f, bounds.Center.Y));
        }
    }

    [Fact]
    public void Every_figure_has_four_limbs_and_is_light_enough_for_a_crowd()
    {
        foreach (var figure in LoadAll("Models/people", expected: 15))
        {
            var body = figure.Mesh!;
            // The four limbs are numbered -2, -1, 1 and 2, and 0 must occur besides them. No other
            // number is allowed.
            Assert.Equal([-2f, -1f, 0f, 1f, 2f], body.Limbs.Select(limb => limb.X).Distinct().Order());
            Assert.InRange(body.SubMeshes.Sum(part => part.Indices.Length / 3), 1, 600);
            if (figure.Name.StartsWith("passenger", StringComparison.Ordinal))
                Assert.Equal("paint", body.SubMeshes[1].MaterialName);
        }
    }

    [Fact]
    public void Triangles_still_face_outward_after_export_and_import()
    {
        // Mirrored halves, lathes, prisms and lettering all occur in this one.
        var mesh = Load("Models/buses/regent").Mesh!;
        foreach (var corners in mesh.SubMeshes.SelectMany(part => part.Indices.Chunk(3)))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var normal = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Normals[corner]);
            // The edges' cross product must point the same way as the summed corner normals. With
            // a at the origin, b at (1,0,0), c at (0,1,0) and normals along +Z, the result is 3;
            // swapping b and c gives -3. A triangle without area gives 0 and fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0);
        }
    }

    private static string PathOf(string key) => Path.Combine(AppContext.BaseDirectory, "content", key);

    private static Model Load(string key) => Model.Decode(PathOf(key + Model.Extension));

    /// <summary>
    /// The exact count keeps a half-filled folder from passing unnoticed, so adding a model means
    /// raising the number at each call for that folder.
    /// </summary>
    private static Model[] LoadAll(string folder, int expected)
    {
        var files = Directory.GetFiles(PathOf(folder));
        Assert.Equal(expected, files.Length);
        return Array.ConvertAll(files, Model.Decode);
    }
}
