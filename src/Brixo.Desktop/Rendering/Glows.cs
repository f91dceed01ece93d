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

    // Metres: the light that headlamps throw on the road, and how far before the bumper its middle lies.
    private const float BeamRadius = 3f;
    private const float BeamLead = 1.1f;

    private static readonly Color BeamColor = Color.Hex(0xFFC868).WithAlpha(0.7f);

    private readonly Quads<Patch> patches = new(device);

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

    public void DrawHalos(in Matrix4x4 projection, Camera camera, float night)
    {
        var halos = Halo.Running;
        for (var i = 0; i < halos.Count; i++)
        {
            var halo = halos[i];
            var area = Area(
                halo.Owner.Position,
                projection,
                2f * halo.Radius * camera.PixelsPerMetre * Vector2.One / Screen.Size
            );
            patches.Add(new Patch(area, halo.Color.WithAlpha(halo.Color.A * night * HaloStrength), Vector4.Zero));
        }

        Flush();
    }

    /// <summary>Of those vehicles that have lamps.</summary>
    public void DrawBeams(List<MeshRenderer> vehicles, in Matrix4x4 projection, Camera camera, float night)
    {
        var flattened = new Vector2(1f, MathF.Abs(camera.Owner.Forward.Y));
        var halfSize = 2f * BeamRadius * camera.PixelsPerMetre * flattened / Screen.Size;
        foreach (var vehicle in vehicles)
        {
            if (!Array.Exists(vehicle.Materials, static material => material.Glow == Glow.Lamp))
                continue;

            var ahead = vehicle.Owner.ToWorld(Vector3.UnitZ * (vehicle.Mesh.Bounds.Max.Z + BeamLead));
            patches.Add(
                new Patch(Area(ahead, projection, halfSize), BeamColor.WithAlpha(BeamColor.A * night), Vector4.Zero)
            );
        }

        Flush();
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
}
