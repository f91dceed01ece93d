/*
 * Builds a throwaway map on disk and loads it into a headless game. The constructor starts the
 * game, adds the clock and the MapLoader, and writes the models; Edit changes the JSON tree in
 * memory; Load writes that tree out and has the loader build it. An edit therefore takes effect
 * only at the next Load, and Station and Node can be used only after one. Dispose removes the
 * folder and ends the game.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brixo.Content.Shapes;
using Kit = Brixo.Content.Shapes;

namespace Brixo.Tests;

/// <summary>
/// A flawless little map for tests to break: a hall and a shop on 40 by 30 m of paving in a lawn, a street along
/// z = 27, and a walled pen around (35, 5). It lies in a maps folder of its own, in a game with no other station.
/// </summary>
internal sealed class SmallMap : IDisposable
{
    /// <summary>
    /// The outer keys are file names and their values the files' contents, so the first part of an
    /// Edit path picks a file. Tests rely on these positions and on the order inside the arrays:
    /// hall_nodes.waypoints.1 is the bay and .3 the way out. Append new nodes at the end, or those
    /// paths hit another node.
    /// </summary>
    private const string Files = """
        {
          "map": { "zones": [{ "id": "hall", "file": "hall" }, { "id": "shop", "file": "shop" }], "ground": { "color": "grass" } },
          "hall": {
            "id": "hall", "name": "Hall", "zone": "StationHall", "bounds": { "center": [10, 0, 10], "size": [20, 1, 16] },
            "navigation": "hall_nodes", "elements": [{ "file": "chairs" }],
            "controller": { "type": "HallZone", "links": { "waitingArea": "wait", "exit": "to_hall", "platforms": ["bay"] } },
            "generated": { "front": { "road": { "x0": 40, "x1": 0, "z0": 26, "z1": 28 }, "crossing": { "x0": 4, "x1": 7, "z0": 26, "z1": 28 } } }
          },
          "hall_nodes": { "waypoints": [
            { "id": "wait", "type": "Sidewalk", "transform": { "position": [10, 0, 12] }, "size": [3, 3] },
            { "id": "bay", "type": "Sidewalk", "transform": { "position": [20, 0, 22] }, "size": [4, 4] },
            { "id": "to_hall", "type": "Controller", "transform": { "position": [18, 0, 10] }, "extra": { "zone_controller": "Zones/Hall/Zone - Hall" } },
            { "id": "way_out", "type": "Sidewalk", "role": "zone", "transform": { "position": [5, 0, 24] }, "next": ["gone"] },
            { "id": "gone", "type": "Kill", "transform": { "position": [20, 0, 29] } },
            { "id": "aisle", "type": "Sidewalk", "transform": { "position": [5, 0, 7] }, "size": [0, 0] },
            { "id": "seat", "type": "Slot", "seated": true, "transform": { "position": [5, 0, 5] } }
          ] },
          "chairs": {
            "id": "chairs", "index": 1, "zone_element": "WaitingChairs", "transform": { "position": [5, 0, 5] },
            "levels": [{ "level": 1, "model": "box" }, { "level": 2, "model": "box" }, { "level": 3, "model": "box" }],
            "navigation": { "groups": [{ "enter": { "id": "aisle" }, "slots": [{ "id": "seat", "local_position": [0, 0, 0] }] }] }
          },
          "shop": {
            "id": "shop", "name": "Shop", "zone": "Supermarket", "bounds": { "center": [30, 0, 14], "size": [20, 1, 12] },
            "navigation": "shop_nodes", "elements": [{ "file": "till" }], "room": { "default": { "model": "box" } },
            "controller": { "type": "SupermarketZone", "links": { "exit": "to_hall", "checkout": "Queues/till" } }
          },
          "shop_nodes": { "waypoints": [
            { "id": "door", "type": "Dispenser", "transform": { "position": [22, 0, 10] }, "next": ["way_out"],
              "extra": { "zone": "Supermarket", "queue_controllers": ["Queues/till"] } }
          ] },
          "till": {
            "id": "till", "index": 0, "zone_element": "SupermarketCashier", "transform": { "position": [26, 0, 16] },
            "levels": [{ "level": 1, "model": "box" }],
            "navigation": { "queues": [{ "id": "Queues/till", "local_position": [0, 0, -2], "exit": "to_hall",
              "waypoints": [{ "id": "p1", "local_position": [0, 0, -2] }, { "id": "p2", "local_position": [1, 0, -3] }] }] }
          }
        }
        """;

    /// <summary>
    /// A fresh id per instance keeps maps of different tests apart in the shared content folder.
    /// </summary>
    private readonly string root = $"Fixtures/{Guid.NewGuid():N}";
    /// <summary>
    /// Parsed anew for each instance, so one test's edits cannot reach another's map.
    /// </summary>
    private readonly JsonObject files = JsonNode.Parse(Files)!.AsObject();

    public SmallMap(int previewLevel = 0)
    {
        Game = HeadlessGame.StartState();
        Stage.Active.Add("Clock", new ScheduleManager(GameEvents.Instance, PlayerSave.Current));
        Loader = Stage.Active.Add(
            "Map Loader",
            new MapLoader
            {
                Settings = new() { MapsRoot = $"{root}/Maps", PreviewLevel = previewLevel },
            }
        );
        // Gives the map's grass entry the same texture coordinates that Scenery paints the lawn
        // with. Invariant formatting keeps the decimal point, since a decimal comma would spoil
        // the JSON array.
        Edit(
            FormattableString.Invariant(
                $$"""map.palette={ "grass": [{{Palette.Grass.Uv.X}}, {{Palette.Grass.Uv.Y}}] }"""
            )
        );

        var box = new Kit.Model();
        box.Block((0, 0, 0), (2, 1, 2), Palette.Teal);
        Write("Maps/models/box.glb", Gltf.Encode("box", box));
        Write("Maps/small/night.glb", Gltf.Encode("box", box));
        // Lies beside the Maps folder, outside the root that the loader is given.
        Write("secret.glb", Gltf.Encode("box", box));
        Write("Maps/small/static.glb", Gltf.Encode("static", Scenery()));
    }

    public HeadlessGame Game { get; }

    public MapLoader Loader { get; }

    public BuiltStation Station => Loader.Station!;

    /// <summary>Applies changes like <c>hall.controller.type="Kill"; chairs.levels.0=</c>. No value removes.</summary>
    public SmallMap Edit(string changes)
    {
        // Changes are split at semicolons and then at the first equals sign, so a value may
        // contain an equals sign but no semicolon.
        foreach (
            var change in changes
                .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(change => change.Split('=', 2))
        )
        {
            var path = change[0].Split('.');
            // Walks to the parent of the last key, taking numeric parts as array positions. A path
            // of one part has the whole tree as its parent, which is how a test adds a new file
            // such as bench or roads.
            var parent = path[..^1]
                .Aggregate((JsonNode)files, (node, key) => int.TryParse(key, out var i) ? node[i]! : node[key]!);
            if (parent is JsonArray items)
                items[int.Parse(path[^1], CultureInfo.InvariantCulture)] = JsonNode.Parse(change[1]);
            else if (change[1] == "")
                parent.AsObject().Remove(path[^1]);
            else
                parent[path[^1]] = JsonNode.Parse(change[1]);
        }

        return this;
    }

    /// <summary>A file whose value is a text is written as that text.</summary>
    public SmallMap Load(string name = "small")
    {
        // Only map and roads get the .json ending; the others are written under their bare key.
        // The folder is small whatever name is asked for, so another name loads some other map.
        foreach (var (file, json) in files)
            Write(
                $"Maps/small/{(file is "map" or "roads" ? file + ".json" : file)}",
                System.Text.Encoding.UTF8.GetBytes(json!.ToString())
            );
        Loader.LoadMap(name);
        return this;
    }

    /// <summary>
    /// Objects carry the id of their node. Inactive ones are searched too, and the component may be
    /// a base type of the one attached.
    /// </summary>
    public T Node<T>(string name)
        where T : Component => Station.Root.FindNamed(name, includeInactive: true)!.Get<T>()!;

    public void Dispose()
    {
        // The folder goes first because its path is read from the running game.
        Directory.Delete(PathOf(""), recursive: true);
        Game.Dispose();
    }

    private static Kit.Model Scenery()
    {
        var scenery = new Kit.Model();
        // The lawn lies 5 cm below the paving and reaches 30 m or more beyond it on each side, so
        // leaving the paving still means standing on ground.
        scenery.Flat((20, -0.05, 15), 100, 100, Palette.Grass);
        scenery.Flat((20, 0, 15), 40, 30, Palette.Cream);
        // Walls at x = 33 and 37 and at z = 3 and 7 close the pen, cutting the paving inside it
        // off from the rest.
        foreach (var side in new[] { -2, 2 })
        {
            scenery.Block((35 + side, 0, 5), (0.2, 2, 4), Palette.Cream);
            scenery.Block((35, 0, 5 + side), (4, 2, 0.2), Palette.Cream);
        }

        return scenery;
    }

    private string PathOf(string key) => Path.Combine(Game.Runtime.Host.ContentFolder, root, key);

    private void Write(string key, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(key))!);
        File.WriteAllBytes(PathOf(key), bytes);
    }
}
