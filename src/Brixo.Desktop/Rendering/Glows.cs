using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Brixo.Desktop.Rendering;

/// <summary>Draws light pools, halos and headlamp beams onto whatever target is begun.</summary>
internal sealed class Glows(Device device)
{
    /// <summary>How far a room's light spills over its edge, in metres.</summary>
    private const float Spill = 2.6f;

    /// <summary>A round pool is drawn this much larger than it is meant to look, since its rim fades to nothing.</summary>
    private const float FadedRim = 1.25f;
    private const float PoolFullness = 0.8f;
    private const float HaloStrength = 0.9f;

    // A vehicle's light, in shares of its width: how far its beam reaches, how wide it ends, and its lamps' glare.
    private const float BeamLength = 2.6f;
    private const float BeamSpread = 0.8f;
    private const float HeadGlareSize = 0.5f;
    private const float TailGlareSize = 0.28f;

    /// <summary>Metres: above kerbs, and below any body, whose depth hides the beam where it stands nearer.</summary>
    private const float BeamHeight = 0.2f;

    // Cosines of the angle between a lamp's way and the way to the eye: a lamp seen a little from behind its side has
    // no glare yet, and one that faces the eye this much has all of it.
    private const float NoGlare = -0.2f;
    private const float FullGlare = 0.35f;

    private static readonly Color BeamColor = Color.Hex(0xFFE8B8);
    private static readonly Color HeadGlare = Color.Hex(0xFFF0B8);
    private static readonly Color TailGlare = Color.Hex(0xFF4A45).WithAlpha(0.55f);

    private readonly Quads<Patch> patches = new(device);
    private readonly Quads<Beam> beams = new(device);

    /// <summary>Differs when pools have come, gone or moved.</summary>
    public static int PoolsLook()
    {
        var look = new HashCode();
        var pools = LightPool.Running;
        for (var i = 0; i < pools.Count; i++)
            look.Add(HashCode.Combine(pools[i], pools[i].Owner.Position));
        return look.ToHashCode();
    }

    public void DrawPools(in Matrix4x4 projection, Vector3 regionSize)
    {
        foreach (var pool in LightPool.Running)
        {
            var spill = pool.IsRound ? 0f : Spill;
            var half = pool.IsRound ? pool.Size / 2f * FadedRim : pool.Size / 2f + new Vector2(spill);
            var area = Area(pool.Owner.Position, projection, 2f * half / new Vector2(regionSize.X, regionSize.Z));
            patches.Add(new Patch(area, pool.Color, new Vector4(half, spill, PoolFullness)));
        }

        Flush();
    }

    /// <summary>The lanterns' and the vehicles' lamps.</summary>
    public void DrawHalos(in Matrix4x4 projection, Camera camera, float night)
    {
        var halos = Halo.Running;
        for (var i = 0; i < halos.Count; i++)
        {
            var halo = halos[i];
            var color = halo.Color.WithAlpha(halo.Color.A * night * HaloStrength);
            AddHalo(halo.Owner.Position, halo.Radius, color, projection, camera);
        }

        var vehicles = Headlamps.Running;
        var toEye = -camera.Owner.Forward;
        for (var i = 0; i < vehicles.Count; i++)
        {
            if (!IsSeen(vehicles[i], projection, out var body, out var width))
                continue;

            // Headlamps glare at an eye ahead of the vehicle, tail lamps at one behind it.
            var (place, lamps) = (body.Owner, vehicles[i].Lamps);
            var facing = Vector3.Dot(place.Forward, toEye);
            var head = HeadGlare.WithAlpha(HeadGlare.A * night * Glaring(facing));
            var tail = TailGlare.WithAlpha(TailGlare.A * night * Glaring(-facing));
            AddGlares(lamps.Front, place, head, HeadGlareSize * width, projection, camera);
            AddGlares(lamps.Back, place, tail, TailGlareSize * width, projection, camera);
        }

        Flush();
    }

    /// <summary>Onto the ground ahead of every vehicle with headlamps, under the depth of what is already drawn.</summary>
    public void DrawBeams(in Matrix4x4 projection, float night)
    {
        var vehicles = Headlamps.Running;
        for (var i = 0; i < vehicles.Count; i++)
        {
            if (vehicles[i].Lamps.Front.IsEmpty || !IsSeen(vehicles[i], projection, out var body, out var width))
                continue;

            var (place, bounds) = (body.Owner, body.Mesh.Bounds);
            var ahead = Vector2.Normalize(new Vector2(place.Forward.X, place.Forward.Z));
            var bumper = place.ToWorld(new Vector3(bounds.Center.X, 0f, bounds.Max.Z)) with { Y = BeamHeight };
            beams.Add(
                new Beam(
                    new Vector4(bumper, width * BeamSpread),
                    BeamColor.WithAlpha(BeamColor.A * night),
                    new Vector4(ahead, width * BeamLength, 0f)
                )
            );
        }

        device.Set(Depth.Test, Mix.Screen, Channels.Color);
        device.Use("beam").Set("projection", projection);
        beams.Flush();
    }

    /// <param name="width">The body's, in metres.</param>
    /// <returns>Whether the body or its beam, which may reach in from outside, is in view.</returns>
    private static bool IsSeen(
        Headlamps vehicle,
        in Matrix4x4 projection,
        [NotNullWhen(true)] out MeshRenderer? body,
        out float width
    )
    {
        body = vehicle.Body;
        width = body is null ? 0f : body.Mesh.Bounds.Size.X * body.Owner.Scale.X;
        return body is not null && Lens.Shows(projection, body.Bounds.Grown(width * BeamLength));
    }

    private static float Glaring(float towardEye) => Math.Clamp((towardEye - NoGlare) / (FullGlare - NoGlare), 0f, 1f);

    private void AddGlares(
        ImmutableArray<Vector3> lamps,
        SceneObject place,
        Color color,
        float radius,
        in Matrix4x4 projection,
        Camera camera
    )
    {
        if (color.A <= 0f)
            return;

        foreach (var lamp in lamps)
            AddHalo(place.ToWorld(lamp), radius, color, projection, camera);
    }

    private void AddHalo(Vector3 position, float radius, Color color, in Matrix4x4 projection, Camera camera)
    {
        var halfSize = 2f * radius * camera.PixelsPerMetre * Vector2.One / Screen.Size;
        patches.Add(new Patch(Area(position, projection, halfSize), color, Vector4.Zero));
    }

    private static Vector4 Area(Vector3 position, in Matrix4x4 projection, Vector2 halfSize)
    {
        var centre = Vector3.Transform(position, projection);
        return new Vector4(centre.X, centre.Y, halfSize.X, halfSize.Y);
    }

    private void Flush()
    {
        device.Set(Depth.Ignore, Mix.Screen, Channels.Color);
        device.Use("glow");
        patches.Flush();
    }

    private readonly record struct Patch(Vector4 Area, Color Color, Vector4 Shape);

    private readonly record struct Beam(Vector4 Bumper, Color Color, Vector4 Ahead);
}
