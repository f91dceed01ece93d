namespace Brixo.Maps.Building;

/// <summary>Dresses a map's models in the game's materials, matched by name, with the map's own textures on them.</summary>
internal sealed class MapMaterials(MapFolder folder, List<string> warnings)
{
    private readonly Dictionary<string, Material?> chosen = [];

    public void Apply(SceneObject model)
    {
        foreach (var renderer in model.FindAll<MeshRenderer>(includeInactive: true))
            renderer.Materials = Array.ConvertAll(
                renderer.Materials,
                // Lettering keeps the engine's material, which knows its language.
                own => own.Language is null ? MaterialFor(own.Name) ?? own : own
            );
    }

    /// <summary>Null when the model's own material stays.</summary>
    public Material? MaterialFor(string name) =>
        chosen.TryGetValue(name, out var material) ? material : chosen[name] = Choose(name);

    private Material? Choose(string name) =>
        name switch
        {
            "base" => Textured(new("base (map atlas)"), "base_01"),
            "ao" => Textured(new(name) { Blend = Blend.Translucent }, name),
            "Night" => Material.Highlight(name, Color.Clear),
            "glowlatern" => new(name) { Blend = Blend.Additive, Glow = Glow.Always },

            // The engine knows these by name as it reads a model.
            "window" or "lamp" or "glass" or "paint" or "floor_cafeteria" => null,
            ['f', 'l', '_', ..] when Textured(new(name), name) is { } floor => floor,
            _ => Unknown(name),
        };

    private Material? Textured(Material material, string texture)
    {
        material.Texture = folder.Load<Texture>($"textures/{texture}.png");
        return material.Texture is null ? null : material;
    }

    private Material? Unknown(string name)
    {
        warnings.Add($"no game material named '{name}' (kept the FBX material)");
        return null;
    }
}
