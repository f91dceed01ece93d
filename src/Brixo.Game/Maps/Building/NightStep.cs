/*
 * Builds the map's night look from night.fbx: a hidden overlay tree whose own meshes share one
 * dark material, with lanterns and glow panes hung beneath it. The order in Run matters, since the
 * dark material must be laid on before lanterns and panes join the tree. The finished tree goes to
 * the host's night controller, or to a new one under the scene root. Without night.fbx none of
 * this happens, even when the map lists lights.
 */
namespace Brixo.Maps.Building;

/// <summary>The night overlay with its lanterns and lit panes, handed to the scene's night controller.</summary>
internal sealed class NightStep(MapBuild build)
{
    public const string LanternModel = "Models/props/lantern";

    /// <summary>The lantern model lies along +z at a hundredth of its size.</summary>
    private const float LanternScale = 100f;
    /// <summary>
    /// Turns the model's local z to the vertical, which is why StretchToHead changes the height by
    /// scaling z alone.
    /// </summary>
    private static readonly Quaternion LanternUpright = Rotations.Euler(270f, 180f, 0f);

    /// <summary>Metres.</summary>
    private const float LanternGroundOffset = 0.14f;
    private const float ShortestStretch = 0.5f;
    private const float GlowLift = 0.04f;

    private const float SmallestStretch = 0.02f;
    private const float GlowSpread = 1.6f;
    private const string DefaultGlowColor = "#ffe27a";

    private readonly Dictionary<string, Material> glowMaterials = [];

    public void Run()
    {
        if (build.Folder.Load<Model>("night.fbx") is not { } model)
            return;

        var night = new Placement().Put(build.SceneRoot.AddChild(model.Instantiate()));
        (night.Name, night.LocalScale, night.Active) = ("Night", Vector3.One, false);
        var darkness = build.Materials.MaterialFor("Night")!;
        // Has to reach meshes that are inactive by now, and runs before the lanterns are added,
        // which would otherwise lose their own materials.
        foreach (var renderer in night.FindAll<MeshRenderer>(includeInactive: true))
            (renderer.Material, renderer.CastsShadows) = (darkness, false);

        var lanterns = night.Ensure("Laterns");
        var lanternCount = PlaceLanterns(lanterns, build.Map.Night?.Lights.ArrayOrEmpty<MapFile.Light>() ?? []);
        var glows = build.Map.Night?.Glows.ArrayOrEmpty<MapFile.Glow>() ?? [];
        // The Glows node is made by the first glow and found again by later ones, so a map without
        // glows has none.
        foreach (var glow in glows)
            PlaceGlow(lanterns.Ensure("Glows"), glow);

        if (build.Host.Night is { } controller)
            controller.SetOverlay(night, darkness, lanterns);
        else
            build
                .SceneRoot.Ensure("Night Controller")
                .Add(
                    new NightController
                    {
                        NightOverlay = night,
                        NightMaterial = darkness,
                        LaternLights = lanterns,
                    }
                );

        Log.Info(
            $"[MapLoader] night: overlay + {lanternCount} lantern(s) + {glows.Length} glow(s) wired to the NightController"
        );
    }

    private int PlaceLanterns(SceneObject parent, MapFile.Light[] lights)
    {
        if (lights.Length == 0)
            return 0;

        if (Assets.Load<Model>(LanternModel) is not { } model)
        {
            build.Warn(
                $"night: {lights.Length} lamp lights in the map but no lantern model '{LanternModel}' — lamps stay dark"
            );
            return 0;
        }

        foreach (var light in lights)
        {
            // Only x and z of the foot count, as y is replaced by the fixed offset; a light with
            // neither point stands at the origin.
            var foot = light.Ground ?? light.Position ?? default;
            var lantern = parent.AddChild(model.Instantiate());
            lantern.Name = $"Lantern {(light.Id ?? "light").Replace('/', '_')}";
            (lantern.Position, lantern.Rotation, lantern.Scale) = (
                foot with
                {
                    Y = LanternGroundOffset,
                },
                LanternUpright,
                new(LanternScale)
            );
            // Stretching comes first because Illuminate measures the globe's centre from the
            // stretched mesh.
            StretchToHead(lantern, light);
            Illuminate(lantern);
        }

        return lights.Length;
    }

    private static void StretchToHead(SceneObject lantern, MapFile.Light light)
    {
        if (light.Position is not { } head || TreeBuilding.MeshBounds(lantern) is not { } bounds)
            return;

        // Both heights are measured from the foot. With the foot at 0.14, a mesh top at 2.14 and a
        // head at 3.14, they are 2 and 3, so z is scaled by 1.5. The lower limit on current also
        // keeps the division from a zero.
        var (current, wanted) = (bounds.Max.Y - lantern.Position.Y, head.Y - lantern.Position.Y);
        if (
            current >= ShortestStretch
            && wanted >= ShortestStretch
            && MathF.Abs(wanted / current - 1f) >= SmallestStretch
        )
            lantern.LocalScale *= new Vector3(1f, 1f, wanted / current);
    }

    /// <summary>The model is the lit globe alone, so its middle is where the light comes from.</summary>
    private static void Illuminate(SceneObject lantern)
    {
        var globe = TreeBuilding.MeshBounds(lantern)?.Center ?? lantern.Position;
        lantern.AddPoint("Halo", globe).Add(new Halo());
        lantern.AddPoint("Light", globe with { Y = 0f }).Add(LightPool.Round());
    }

    private void PlaceGlow(SceneObject parent, MapFile.Glow glow)
    {
        var normal = glow.Normal.LengthSquared() < 1e-6f ? Vector3.UnitY : glow.Normal;
        // Up must not run parallel to the normal or the matrix degenerates, so a pane facing
        // mostly up or down takes z instead of y.
        var up = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        var pane = parent.AddPoint($"glow {glow.Kind} {glow.Id}", glow.Position + normal * GlowLift);

        // This matrix turns -z to its second argument, and a pane is seen from -z.
        pane.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, normal, up));
        pane.LocalScale = new Vector3((glow.Size ?? Vector2.One) * GlowSpread, 1f);
        pane.Add(new MeshRenderer(Mesh.Pane, GlowMaterial(glow.Color ?? DefaultGlowColor)) { CastsShadows = false });
    }

    private Material GlowMaterial(string colorText)
    {
        // Panes with the same colour text share one material; the key is the raw text, so two
        // spellings of one colour make two.
        if (glowMaterials.TryGetValue(colorText, out var known))
            return known;

        var plain = build.Materials.MaterialFor("glowlatern")!;
        // Text that is no colour keeps the colour of the plain material.
        var material = plain.Tinted(Color.TryParse(colorText, out var color) ? color : plain.Color);
        material.Name = $"glow {colorText}";
        return glowMaterials[colorText] = material;
    }
}
