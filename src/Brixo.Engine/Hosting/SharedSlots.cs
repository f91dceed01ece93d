/*
 * Numbers slots once for the whole process, while each instance holds its own values under those
 * numbers and disposes them newest first.
 */
namespace Brixo.Engine.Hosting;

/// <summary>One runtime's <see cref="Shared{T}"/> values, in an array because they are read all the time.</summary>
internal sealed class SharedSlots : IDisposable
{
    [ProcessWide]
    private static int reserved;

    private readonly Stack<IDisposable> disposables = new();
    private object?[] values = [];

    /// <summary>
    /// Null until the slot is filled, even past the end of the array.
    /// </summary>
    public object? this[int slot] => slot < values.Length ? values[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public object Fill(int slot, object value)
    {
        // Reserved slots start at 1, so doubling makes room: slot 3 grows the array to 6.
        if (slot >= values.Length)
            Array.Resize(ref values, slot * 2);
        if (value is IDisposable disposable)
            disposables.Push(disposable);
        return values[slot] = value;
    }

    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
            disposable.Dispose();
    }
}
