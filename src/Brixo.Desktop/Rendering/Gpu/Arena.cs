/*
 * Packs many runs of items into one OpenGL buffer. Add takes the first gap that is long enough,
 * growing the buffer if there is none, and Free returns a stretch to the sorted gaps. Starts and
 * lengths count items, not bytes.
 */
using Silk.NET.OpenGL;

namespace Brixo.Desktop.Rendering.Gpu;

/// <summary>A growing buffer that hands out stretches of itself, and uses freed ones again.</summary>
internal sealed unsafe class Arena<T>(GL gl)
    where T : unmanaged
{
    private const int SmallestCapacity = 1 << 17;

    /// <summary>In order, and never touching.</summary>
    private readonly List<Stretch> gaps = [];
    private int capacity;

    /// <summary>
    /// Growing replaces this buffer, so read it again after Add; stretches already handed out keep
    /// their places.
    /// </summary>
    public uint Buffer { get; private set; }

    public Stretch Add(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty)
            return default;

        var length = items.Length;
        if (!gaps.Exists(gap => gap.Length >= length))
            Grow(length);

        var index = gaps.FindIndex(gap => gap.Length >= length);
        var taken = gaps[index] with { Length = length };
        // An exact fit leaves a gap of length zero, which Free can merge later.
        gaps[index] = new Stretch(taken.End, gaps[index].Length - length);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Buffer);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, taken.Start * sizeof(T), items);
        return taken;
    }

    public void Free(Stretch stretch)
    {
        gaps.Add(stretch);
        // Ordering by End as well puts an empty gap before a longer one at the same start, so the
        // two merge.
        gaps.Sort((a, b) => (a.Start, a.End).CompareTo((b.Start, b.End)));
        // Runs backwards so that removals do not disturb what is left: freeing 4 to 10 between
        // gaps 0 to 4 and 10 to 16 leaves one gap, 0 to 16.
        for (var i = gaps.Count - 1; i > 0; i--)
        {
            if (gaps[i - 1].End != gaps[i].Start)
                continue;

            gaps[i - 1] = gaps[i - 1] with { Length = gaps[i - 1].Length + gaps[i].Length };
            gaps.RemoveAt(i);
        }
    }

    private void Grow(int needed)
    {
        // At least the needed length, so the search in Add then succeeds; growth by half takes
        // over once capacity passes 262144.
        var added = new Stretch(capacity, Math.Max(needed, Math.Max(capacity / 2, SmallestCapacity)));
        var larger = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, larger);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)(added.End * sizeof(T)), null, BufferUsageARB.StaticDraw);
        if (capacity > 0)
        {
            gl.BindBuffer(BufferTargetARB.CopyReadBuffer, Buffer);
            gl.CopyBufferSubData(GLEnum.CopyReadBuffer, GLEnum.CopyWriteBuffer, 0, 0, (nuint)(capacity * sizeof(T)));
            gl.DeleteBuffer(Buffer);
        }

        (Buffer, capacity) = (larger, added.End);
        Free(added);
    }
}

internal readonly record struct Stretch(int Start, int Length)
{
    public int End => Start + Length;
}
