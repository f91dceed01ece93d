namespace Brixo.Engine.Hosting;

/// <summary>
/// Results that draws of <see cref="Dice"/> give instead of chance, first in first out: some for a draw of any purpose,
/// some kept for draws of one purpose. A host hands the same ones to every launch, so they outlive a restart.
/// </summary>
public sealed class ScriptedDraws
{
    private readonly Queue<double> any = new();
    private readonly Dictionary<string, Queue<double>> byPurpose = new(StringComparer.Ordinal);

    /// <summary>Those still waiting, of every purpose.</summary>
    public int Count => any.Count + byPurpose.Values.Sum(queue => queue.Count);

    /// <summary>For the next draw, whatever it is for.</summary>
    public void Add(double result) => any.Enqueue(result);

    /// <summary>For the next draw made for that purpose; draws for others leave it alone.</summary>
    public void Add(string purpose, double result)
    {
        if (!byPurpose.TryGetValue(purpose, out var queue))
            byPurpose[purpose] = queue = new Queue<double>();
        queue.Enqueue(result);
    }

    public void Clear()
    {
        any.Clear();
        byPurpose.Clear();
    }

    /// <summary>A result kept for the purpose comes before one for any draw.</summary>
    internal bool TryTake(string? purpose, out double result)
    {
        if (purpose is not null && byPurpose.TryGetValue(purpose, out var queue) && queue.TryDequeue(out result))
            return true;
        return any.TryDequeue(out result);
    }
}
