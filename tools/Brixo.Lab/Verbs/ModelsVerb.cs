/*
 * Draws the models whose keys match the prefixes, either together in one scene or on captioned
 * sheets. Run sets up an empty scene, its light and one camera, and picks the keys. With
 * --together it adds all models to the stage and takes one picture; otherwise it hands each page
 * of keys to Sheet, which calls back for the picture of each cell, made by the window's Portrait
 * or by Shoot. Aim moves the shared camera, whose rotation stays as Run set it.
 */
using System.CommandLine;
using Brixo.Desktop;
using Brixo.Headless;
using SkiaSharp;

namespace Brixo.Lab.Verbs;

/// <summary>Contact sheets of models, for whoever makes them.</summary>
public sealed class ModelsVerb : Verb
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const int Cell = 360;
    private const int CaptionHeight = 26;

    private static readonly Color Paint = Color.Hex(0xFF6A55);
    private static readonly Color Floor = Color.Hex(0xE6DCCF);

    private readonly Argument<string> folder = new("DIR");
    private readonly Argument<string[]> prefixes = new("PREFIX")
    {
        Description = "Shows the models whose keys begin so; * stands for any text.",
        Arity = ArgumentArity.OneOrMore,
    };
    private readonly Option<bool> night = new("--night");
    private readonly Option<bool> thumbnails = new("--thumbs") { Description = "As the interface shows them." };
    private readonly Option<bool> together = new("--together")
    {
        Description = "One picture of all, each where its file puts it.",
    };
    private readonly Option<float> yaw = new("--yaw")
    {
        Description = "Turns each model of a sheet.",
        DefaultValueFactory = _ => 180f,
    };
    private readonly Option<float> x = new("--x") { Description = "Where the camera looks, with --together." };
    private readonly Option<float> z = new("--z");
    private readonly Option<float> zoom = new("--zoom")
    {
        Description = "Half the view's height in metres.",
        DefaultValueFactory = _ => 20f,
    };
    private readonly SizeOption size = new("The picture's size, with --together.");

    public ModelsVerb()
        : base("models", "Draws models with the game's renderer.")
    {
        Add(folder);
        Add(prefixes);
        foreach (var option in (Option[])[night, thumbnails, together, yaw, x, z, zoom, size])
            Add(option);
    }

    protected override bool Run(ParseResult given)
    {
        using var game = HeadlessGame.StartScene(_ => { });
        using var pictures = new Pictures(given.GetRequiredValue(folder));
        Lighting.Night = given.GetValue(night) ? 1f : 0f;
        var camera = Stage.Active.Add("Camera", new Camera { Background = Floor });
        // Must come before any Aim, which places the camera by its Forward.
        camera.Owner.Rotation = Rotations.Euler(45f, -40f, 0f);

        // Any one prefix is enough, and a key that matches several is still listed once.
        string[] keys =
        [
            .. Assets.List("").Where(key => given.GetRequiredValue(prefixes).Any(prefix => Matches(key, prefix))),
        ];
        if (given.GetValue(together))
        {
            var pixels = given.GetValue(size) ?? new(1280, 1280);
            game.Runtime.ScreenSize = new Vector2(pixels.Width, pixels.Height);
            foreach (var key in keys)
                Stage.Active.Add(Painted(key));
            Aim(camera, new Vector3(given.GetValue(x), 0f, given.GetValue(z)), given.GetValue(zoom));
            pictures.Take("together", game);
        }
        else
        {
            // As large as a cell, because Sheet draws each picture at its own size, unscaled.
            game.Runtime.ScreenSize = new Vector2(Cell);
            // 45 keys make sheets of 20, 20 and 5, saved as models_01 to models_03.
            foreach (var (index, page) in keys.Chunk(Columns * Rows).Index())
            {
                using var sheet = Sheet(
                    page,
                    model =>
                        given.GetValue(thumbnails)
                            ? pictures.Window.Portrait(model, Cell)
                            : Shoot(model, given.GetValue(yaw), camera, pictures.Window)
                );
                pictures.Save($"models_{index + 1:00}", sheet);
            }
        }

        Figure("models", keys.Length);
        Figure("pictures", pictures.Count);
        // Prefixes that match nothing fail the verb, though no picture was at fault.
        return keys.Length > 0;
    }

    /// <summary>
    /// The added * makes the pattern a prefix: "a*b" takes each model key that begins with a and
    /// has a b later. The pattern ignores case by default, but the extension must match exactly.
    /// </summary>
    private static bool Matches(string key, string prefix) =>
        key.EndsWith(Model.Extension, StringComparison.Ordinal)
        && System.IO.Enumeration.FileSystemName.MatchesSimpleExpression($"{prefix}*", key);

    private static SceneObject Painted(string key)
    {
        var model = Assets.Require<Model>(key).Instantiate();
        // Only materials named "paint" take the sample colour; the others are given back their
        // own.
        foreach (var material in model.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Materials))
            material.Color = material.Name == "paint" ? Paint : material.Color;
        return model;
    }

    /// <summary>
    /// Backs away 100 m from the target against the view, which keeps the target in the middle. The
    /// half height, not the distance, sets how much is seen.
    /// </summary>
    private static void Aim(Camera camera, Vector3 target, float halfHeight) =>
        (camera.Owner.Position, camera.Size) = (target - camera.Owner.Forward * 100f, halfHeight);

    private static SKImage Shoot(SceneObject model, float turn, Camera camera, GameWindow window)
    {
        // Turned before the bounds are read, so that the view fits the model as it will stand.
        model.LocalRotation = Rotations.Yaw(turn);
        // Aggregate without a seed throws on an empty sequence; for a model with no renderer,
        // DefaultIfEmpty supplies one default element.
        var bounds = model
            .FindAll<MeshRenderer>()
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
        // Adds a margin of 2% and 0.1 m: extents of (3, 4, 0) have the length 5 and give 5.2. The
        // fixed part keeps the view above zero for a model without size.
        Aim(camera, bounds.Center, bounds.Extents.Length() * 1.02f + 0.1f);

        // Made after the bounds are taken, so its width of 400 does not widen the view. It lies
        // slightly below zero, out of the plane of a base that stands at height 0.
        var floor = new SceneObject { LocalPosition = new(0f, -0.07f, 0f), LocalScale = new(400f) };
        floor.Add(new MeshRenderer(Mesh.Tile, new Material("floor") { Color = Floor }));
        var stand = Stage.Active.Add(new SceneObject { Children = [model, floor] });
        var picture = window.Capture(Runtime.Current);
        // Removes model and floor together once the picture is taken; left on the stage, they
        // would show in the next cell.
        stand.DestroyNow();
        return picture;
    }

    /// <summary>
    /// The caller owns the returned image and disposes of it.
    /// </summary>
    private static SKImage Sheet(string[] keys, Func<SceneObject, SKImage> draw)
    {
        // Rounds up: 6 keys need 2 rows, on a sheet of 1800x772. With fewer than five keys the
        // sheet is only as wide as they are.
        var rows = (keys.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(keys.Length, Columns) * Cell, rows * (Cell + CaptionHeight))
        );
        using var typeface = SKTypeface.FromFile(
            Assets.PathOf(Assets.List("fonts").First(key => key.EndsWith(".ttf", StringComparison.Ordinal)))
        );
        using var font = new SKFont(typeface, 17f);
        using var ink = new SKPaint { Color = new SKColor(0x25, 0x30, 0x5B), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF, 0xF6, 0xE3));
        foreach (var (index, key) in keys.Index())
        {
            var model = Painted(key);
            // Counted before draw, since Shoot destroys the model. Three indices make a triangle.
            var triangles = model
                .FindAll<MeshRenderer>()
                .SelectMany(renderer => renderer.Mesh.SubMeshes)
                .Sum(part => part.Indices.Length / 3);
            // Index 7 is column 2 of row 1, at left 720 and top 386.
            var (left, top) = (index % Columns * Cell, index / Columns * (Cell + CaptionHeight));
            using var picture = draw(model);
            surface.Canvas.DrawImage(picture, left, top, SKSamplingOptions.Default);
            surface.Canvas.DrawText(
                $"{Path.GetFileNameWithoutExtension(key)} ({triangles})",
                left + 8,
                top + Cell + font.Size + 2,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        return surface.Snapshot();
    }
}
