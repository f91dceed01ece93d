using System.Runtime.InteropServices;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// Takes down all that a frame of the world is drawn from, so that a frame that would equal the last one drawn can be
/// left out. What lies far outside the view counts only through the stills, whose changes are drawn in any case.
/// </summary>
internal sealed class WorldWatch
{
    /// <summary>Metres around the view within which a model can cast a shadow or shine into it.</summary>
    private const float Reach = 16f;

    private List<Sight> drawn = [];
    private List<Sight> seen = [];

    /// <returns>Whether anything differs from the frame that was last drawn.</returns>
    public bool Look(Camera camera, IReadOnlyList<MeshRenderer> renderers, in Matrix4x4 projection, float density)
    {
        seen.Clear();
        var background = camera.Background;
        seen.Add(new Sight(camera, camera.Owner.WorldMatrix, new(camera.Size, density, Screen.Size.X, Screen.Size.Y)));
        seen.Add(new Sight(null, default, new(background.R, background.G, background.B, Lighting.Night)));
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (Lens.Shows(projection, renderer.Bounds.Grown(Reach)))
                See(renderer);
        }

        var pools = LightPool.Running;
        for (var i = 0; i < pools.Count; i++)
            seen.Add(new Sight(pools[i], pools[i].Owner.WorldMatrix, default));
        var halos = Halo.Running;
        for (var i = 0; i < halos.Count; i++)
        {
            var (halo, color) = (halos[i], halos[i].Color);
            seen.Add(new Sight(halo, halo.Owner.WorldMatrix, new(color.R, color.G, color.B, color.A), halo.Radius));
        }

        return !CollectionsMarshal.AsSpan(seen).SequenceEqual(CollectionsMarshal.AsSpan(drawn));
    }

    /// <summary>What was last looked at is now what the picture shows.</summary>
    public void Keep() => (drawn, seen) = (seen, drawn);

    /// <summary>The picture is gone, so any frame differs from it.</summary>
    public void Forget() => drawn.Clear();

    private void See(MeshRenderer renderer)
    {
        var pose = new Vector4(renderer.LimbSwing, renderer.IsSeated ? 1f : 0f, renderer.CastsShadows ? 1f : 0f, 0f);
        seen.Add(new Sight(renderer, renderer.Owner.WorldMatrix, pose, Part: renderer.Mesh));
        foreach (var material in renderer.Materials)
        {
            var color = material.Color;
            var look = (float)material.Blend * 8 + (float)material.Glow;
            seen.Add(new Sight(material, default, new(color.R, color.G, color.B, color.A), look, material.Texture));
        }
    }

    /// <param name="What">Compared as itself, as are <paramref name="Part"/>.</param>
    private readonly record struct Sight(
        object? What,
        Matrix4x4 Placement,
        Vector4 Values,
        float Extra = 0f,
        object? Part = null
    );
}
