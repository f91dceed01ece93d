namespace Brixo.Engine.Tree;

/// <summary>
/// Finds an item in a list that keeps its order, starting at the index at which the item was put. Removals before it
/// only lower its index, so the search goes down from there first: a figure of a large crowd is found in a few looks
/// instead of a walk past everyone who came before it.
/// </summary>
internal static class PlaceHint
{
    /// <returns>The item's index, or -1.</returns>
    public static int IndexOf<T>(List<T> list, T item, int hint)
        where T : class
    {
        var start = Math.Min(hint, list.Count - 1);
        for (var i = start; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }

        // An insertion in front of it moved it back.
        for (var i = start + 1; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }

        return -1;
    }

    /// <returns>Whether the item was there.</returns>
    public static bool Remove<T>(List<T> list, T item, int hint)
        where T : class
    {
        var index = IndexOf(list, item, hint);
        if (index < 0)
            return false;

        list.RemoveAt(index);
        return true;
    }
}
