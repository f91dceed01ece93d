/*
 * Lets a layout loop with foreach over the children that take part in its flow, skipping inactive
 * and floating widgets, nested surfaces and objects that are no widgets.
 */
namespace Brixo.Engine.Ui;

/// <summary>Walks the active widgets that do not float, without allocating.</summary>
internal struct FlowChildren(IReadOnlyList<SceneObject> children)
{
    private int index = -1;

    /// <summary>
    /// Valid only after MoveNext has returned true, which has also checked the cast.
    /// </summary>
    public readonly Widget Current => (Widget)children[index];

    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    /// <summary>
    /// Starts afresh, so counting or nesting loops does not move this walker.
    /// </summary>
    public readonly FlowChildren GetEnumerator() => new(children);

    public bool MoveNext()
    {
        while (++index < children.Count)
        {
            if (children[index] is Widget { Active: true, Floats: false } and not Surface)
                return true;
        }

        return false;
    }
}
