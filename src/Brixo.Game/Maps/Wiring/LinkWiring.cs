/*
 * Sets component references on a target by field name, using the type of the field to decide how.
 * An array field gets one entry per id through ResolveAll, and a single field gets the first id
 * through WireOne. Unknown fields and ids that do not resolve are warned about and the rest is
 * still wired.
 */
using System.Text.Json;

namespace Brixo.Maps.Wiring;

/// <summary>Sets the references that a "links" object names: from a field's name to one object id, or to several.</summary>
internal sealed class LinkWiring(MapBuild build)
{
    /// <param name="owner">How warnings name the target.</param>
    public void Wire(Component target, JsonElement links, string owner)
    {
        // Links that are absent or not an object leave the target unchanged.
        if (links.ValueKind != JsonValueKind.Object)
            return;

        foreach (var link in links.EnumerateObject())
        {
            var type = RuntimeFields.Find(target.GetType(), link.Name)?.PropertyType;
            var ids = IdsOf(link.Value);
            if (type is null)
                build.Warn($"{owner}: link field '{link.Name}' not found on {target.GetType().Name}");
            else if (type.GetElementType() is { } item && item.IsAssignableTo(typeof(Component)))
                RuntimeFields.Set(target, link.Name, ResolveAll(ids, item, link.Name, owner));
            else if (type.IsAssignableTo(typeof(Component)) && ids is [{ } id, ..])
                WireOne(target, link.Name, id, type, owner);
        }
    }

    /// <summary>
    /// A lone value is treated as a list of one, so both forms fit either kind of field.
    /// </summary>
    private static string?[] IdsOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(IdOf)] : [IdOf(value)];

    /// <summary>
    /// Null stays null, which marks a place left empty on purpose; other values become text, so the
    /// number 7 is the id "7".
    /// </summary>
    private static string? IdOf(JsonElement value) => value.ValueKind == JsonValueKind.Null ? null : value.ToString();

    /// <summary>
    /// An id that does not resolve leaves the field's present value.
    /// </summary>
    private void WireOne(Component target, string field, string id, Type type, string owner)
    {
        if (build.Objects.Resolve(id, type) is { } linked)
            RuntimeFields.Set(target, field, linked);
        else
            build.Warn($"{owner}: link {field} '{id}' has no {type.Name}");
    }

    /// <summary>What does not resolve leaves a gap, because places in these arrays stand for platforms.</summary>
    private Array ResolveAll(string?[] ids, Type type, string field, string owner)
    {
        // Has the length of the id list, so places are kept: ["a", null, "c"] gives a, an empty
        // place, then c. Only ids that are given but not found are warned about.
        var linked = Array.CreateInstance(type, ids.Length);
        foreach (var (index, id) in ids.Index())
        {
            if (build.Objects.Resolve(id, type) is { } component)
                linked.SetValue(component, index);
            else if (id is not null)
                build.Warn($"{owner}: link {field}[{index}] '{id}' has no {type.Name}");
        }

        return linked;
    }
}
