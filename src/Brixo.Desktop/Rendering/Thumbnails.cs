using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// The pictures behind sprite keys of the form "thumb/model key", with an optional "#RRGGBB" for the paint. They are
/// asked for while the interface is being painted, so they are drawn before a later frame.
/// </summary>
internal sealed class Thumbnails(ModelPortraits portraits)
{
    private const string Prefix = "thumb/";

    // Sizes are rounded up to a power of two within these, so that a picture that grows in is not drawn at every size.
    private const int Smallest = 128;
    private const int Largest = 512;

    private readonly Dictionary<string, Entry> entries = [];
    private readonly Queue<string> wanted = new();

    public bool AreWanted => wanted.Count > 0;

    /// <summary>The best picture so far, if any.</summary>
    public SKImage? Get(string key, int pixels)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, Smallest, Largest));
        var entry = entries.GetValueOrDefault(key);
        if (entry.Size < size)
        {
            entries[key] = entry with { Size = size };
            if (!wanted.Contains(key))
                wanted.Enqueue(key);
        }

        return entry.Picture;
    }

    public void DrawNext()
    {
        var key = wanted.Dequeue();
        var parts = key[Prefix.Length..].Split('#');
        if (Assets.Load<Model>(parts[0])?.Instantiate() is not { } model)
        {
            Log.Warning($"There is no model for the picture '{key}'.");
            return;
        }

        if (parts is [_, var hex] && Color.TryParse($"#{hex}", out var paint))
        {
            foreach (var material in model.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Materials))
                material.Color = material.Name == "paint" ? paint : material.Color;
        }

        var entry = entries[key];
        entries[key] = entry with { Picture = portraits.Draw(model, entry.Size) };
    }

    private readonly record struct Entry(int Size, SKImage? Picture);
}
