/*
 * Reads one element file, places a model for each level with its fittings, and records the element
 * and its queues in the shared MapBuild. Load drives it: PlaceLevel leaves gaps for models that
 * are absent, FillMissingLevels closes them, Attach adds the extras and CreateQueue spawns the
 * queues. Flaws that can be worked around become warnings, but a queue without any position
 * throws.
 */
using System.Text.Json;

namespace Brixo.Maps.Building;

/// <summary>Makes an element's models, one for each level, and its queues.</summary>
internal sealed class ElementStep(MapBuild build)
{
    public void Load(ZoneBuild zone, string path)
    {
        // The heading is read on its own first, so an element of unknown kind is skipped before
        // its full file is read and before any object is made for it.
        var heading = build.Folder.Read<ElementFile.Heading>(path);
        if (MapJson.Member<ZoneElement>(heading.ZoneElement) is not { } kind)
        {
            build.Warn($"element '{heading.Id}': unknown zone_element '{heading.ZoneElement}' — skipped");
            return;
        }

        var file = build.Folder.Read<ElementFile>(path);
        var container = build.StationRoot.Ensure(zone.Id).Ensure(file.Id);
        // All levels are placed before gaps are filled, because a gap at the start borrows from a
        // later level.
        var levels = FillMissingLevels(
            [.. file.Levels.Select(level => PlaceLevel(file, level, container))],
            file,
            container
        );
        var placeholder = file.Default is { Model: { } name } unbuilt
            ? build.PlaceModel(build.Folder.FindModel(name), container, unbuilt.Transform ?? file.Transform, "default")
            : null;

        // Comes after the gaps are filled, so a copied level cannot carry its neighbour's fitting
        // and then get a second one.
        levels.ForEach(level => Attach(file.Fitting, level, "Fitting"));

        // The floor is baked once, for the finished station.
        Attach(file.StopGap, placeholder, "Stop Gap")?.SetLayerDeep(Layer.Default);

        var element = new ElementBuild(file, zone, kind, container, levels, placeholder);
        foreach (var queue in file.Navigation?.Queues ?? [])
            CreateQueue(element, queue);
        build.Elements.Add(element);
    }

    private SceneObject? PlaceLevel(ElementFile file, ElementFile.LevelEntry level, SceneObject container)
    {
        // No model named is a plain gap and passes silently; a named model that is not found is
        // warned about. Both return null and are filled later.
        if (level.Model is null)
            return null;

        var model = build.Folder.FindModel(level.Model);
        if (model is null)
            build.Warn($"element '{file.Id}': model '{level.Model}' for level {level.Level} not found");
        return build.PlaceModel(
            model,
            container,
            level.Transform ?? file.Transform,
            FormattableString.Invariant($"L{level.Level}")
        );
    }

    private SceneObject? Attach(PlacedModel? extra, SceneObject? model, string name)
    {
        if (extra is not { Model: { } key } || model is null)
            return null;

        var found = build.Folder.FindModel(key);
        if (found is null)
            build.Warn($"model '{key}' not found");
        return build.PlaceModel(found, model, extra.Transform ?? new Placement(), name);
    }

    /// <summary>A level without a model looks like the level before it, or failing that like the next that has one.</summary>
    private static List<SceneObject> FillMissingLevels(SceneObject?[] models, ElementFile file, SceneObject container)
    {
        var levels = new List<SceneObject>();
        // One result for each entry, so position i is level i + 1. From [none, A, none] come a
        // copy of A, A, and another copy of A.
        foreach (var model in models)
            levels.Add(
                model
                    ?? container.AddChild(
                        StandIn(
                            levels.Count + 1,
                            levels.LastOrDefault() ?? Array.Find(models, other => other is not null)
                        )
                    )
            );
        return levels;

        SceneObject StandIn(int level, SceneObject? neighbour)
        {
            // Reached only by the first level when no level has a model. The levels after it then
            // copy this empty object.
            if (neighbour is null)
                return file.Transform.Put(new SceneObject($"L{level} (missing model)"));

            var copy = TreeBuilding.CopyOfModel(neighbour);
            copy.Name = $"L{level} (copy of {neighbour.Name})";
            return copy;
        }
    }

    private void CreateQueue(ElementBuild element, ElementFile.Queue entry)
    {
        var id = entry.Id;
        // A second element that names "hall/queue", say "shop", gets "hall/queue#shop", which
        // keeps the same parent and leaves the first queue registered.
        if (build.Objects.IsTaken(id))
        {
            build.Warn($"queue '{id}' is referenced by several elements — '{element.Id}' gets its own copy");
            id = $"{id}#{element.Id}";
        }

        // A local position wins and is turned by the element's placement into a world position;
        // the entry's own transform is used as it stands.
        var position = entry.LocalPosition is { } local
            ? element.Placement.ToWorld(local)
            : entry.Transform?.Position
                ?? throw new JsonException($"queue '{id}' has neither 'local_position' nor 'transform'");
        var queue = QueueTemplates
            .Queue(build.Host.Hub, build.Host.Save)
            .Spawn(position, Quaternion.Identity, build.Objects.GetOrCreate(MapObjects.ParentOf(id)));
        queue.Owner.Name = MapObjects.NameOf(id);
        // Registering the id is what lets the next element that names it find it taken.
        build.Objects.Register(id, queue.Owner);
        build.Queues.Add(new QueueBuild(queue, entry, element));
    }
}
