/*
 * Sorts moving and see-through models into passes and draws each pass mesh by mesh. A frame starts
 * with Clear, then AddOpaque and AddSeeThrough fill the passes, and the drawing methods read them
 * without emptying them, so one frame's copies can serve several draws. Meshes outlive the frame
 * in a dictionary, so a look is baked only when it first appears or returns after being dropped
 * for idleness.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Movers;

/// <summary>What is drawn anew in every frame: all that moves or is see-through, one call for all copies of a mesh.</summary>
internal sealed class MoverBatch(Device device, Geometry geometry, int idleFramesKept)
{
    private readonly Dictionary<Key, InstancedMesh> meshes = [];

    /// <summary>
    /// Indexed by the pass's number, which works because the enum counts up from 0 without gaps.
    /// </summary>
    private readonly List<InstancedMesh>[] passes = [.. Enum.GetValues<Pass>().Select(_ => new List<InstancedMesh>())];

    private enum Pass
    {
        Figures,
        Solids,
        Glass,
        Highlights,
        Additive,
    }

    public void Clear()
    {
        foreach (var pass in passes)
            pass.Clear();
        // The passes are already empty, so none still lists a mesh disposed here. With
        // idleFramesKept at 2, a mesh goes at the Clear that raises its count to 3. Dictionary
        // allows removal while it is being enumerated.
        foreach (var (key, mesh) in meshes)
        {
            mesh.Clear();
            if (mesh.IdleFrames <= idleFramesKept)
                continue;

            mesh.Dispose();
            meshes.Remove(key);
        }
    }

    public void AddOpaque(MeshRenderer renderer)
    {
        if (Slots.OpaqueOf(renderer) is not { IsEmpty: false } slots)
            return;

        var pass = renderer.Mesh.IsFigure ? Pass.Figures : Pass.Solids;
        Add(pass, renderer, slots, Slots.Paint, renderer.MaterialOf(1).Color.WithAlpha(1f));
    }

    public void AddSeeThrough(MeshRenderer renderer)
    {
        for (var slot = 0; slot < renderer.Mesh.SubMeshes.Length && renderer.Materials.Length > 0; slot++)
        {
            var material = renderer.MaterialOf(slot);
            if (material.Blend == Blend.Opaque || material.Color.A <= 0f || !material.IsShown)
                continue;

            // The order of the cases decides: an additive material that also always glows goes to
            // Additive, not to Highlights.
            var pass = material switch
            {
                { Blend: Blend.Additive } => Pass.Additive,
                { Glow: Glow.Always } => Pass.Highlights,
                _ => Pass.Glass,
            };
            Add(pass, renderer, Slots.Only(slot), Slots.Only(slot), material.Color);
        }
    }

    public void DrawDepth(Matrix4x4 projection)
    {
        device.Use("model", "INSTANCED,DEPTH_ONLY").Set("projection", projection);
        Draw(Pass.Figures);
        Draw(Pass.Solids);
    }

    public void DrawOpaque(in Light light, in Matrix4x4 projection, Quality quality)
    {
        device.Set(Depth.Write, Mix.Replace, cullsBacks: true);
        light.Use(device, "model", quality.Movers, projection);
        Draw(Pass.Solids);
        light.Use(device, "model", quality.Figures, projection);
        Draw(Pass.Figures);
    }

    public void DrawSeeThrough(in Light light, in Matrix4x4 projection, Quality quality)
    {
        // Drawn a hair nearer, since a highlight lies exactly on the model that it marks.
        device.Gl.PolygonOffset(-1f, -6f);
        device.Switch(EnableCap.PolygonOffsetFill, true);
        light.Use(device, "model", quality.Movers, projection);
        device.Set(Depth.Test, Mix.Over, cullsBacks: true);
        Draw(Pass.Glass);
        device.Set(Depth.Test, Mix.Add, Channels.Color, cullsBacks: true);
        Draw(Pass.Additive);

        // Depth first, so that a preview shows its outside only, as one even film.
        device.Set(Depth.Write, Mix.Replace, Channels.None, cullsBacks: true);
        Draw(Pass.Highlights);
        device.Set(Depth.Test, Mix.Over, cullsBacks: true);
        Draw(Pass.Highlights);
        device.Switch(EnableCap.PolygonOffsetFill, false);
    }

    private void Add(Pass pass, MeshRenderer renderer, Slots slots, Slots tinted, Color tint)
    {
        // The pass is part of the key, so a mesh belongs to one pass only, and its being empty is
        // enough to tell below that the pass does not list it yet.
        var key = new Key(renderer.Mesh, pass, slots.LookOf(renderer, tinted));
        if (!meshes.TryGetValue(key, out var mesh))
        {
            // Baked unplaced, since each copy brings its own matrix. The shared geometry can be
            // refilled for the next mesh, because the constructor uploads it at once.
            geometry.Bake(renderer, slots, tinted, Matrix4x4.Identity);
            meshes[key] = mesh = new InstancedMesh(device, geometry);
        }

        if (mesh.IsEmpty)
            passes[(int)pass].Add(mesh);
        mesh.Add(renderer, tint);
    }

    private void Draw(Pass pass)
    {
        foreach (var mesh in passes[(int)pass])
            mesh.Draw();
    }

    private readonly record struct Key(Mesh Mesh, Pass Pass, int Look);
}
