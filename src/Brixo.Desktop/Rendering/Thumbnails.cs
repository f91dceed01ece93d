using SkiaSharp;

namespace Brixo.Desktop.Rendering;

/// <summary>
/// The pictures behind sprite keys of the form "thumb/model key", with an optional "#RRGGBB" for the paint. They are
/// asked for while the interface is being painted, so they are drawn before a later frame.
/// </summary>
internal sealed class Thumbnails(ModelPortraits portraits, GRContext skia) : IDisposable
{
    private const string Prefix = "thumb/";

    // Sizes are rounded up to whole steps, so that a picture that grows in is not drawn at every size.
    private const int SizeStep = 64;
    private const int Smallest = 128;
    private const int Largest = 512;

    /// <summary>Far more than any screen shows at once. Beyond it, the one unseen for longest goes.</summary>
    private const int MostKept = 128;

    private readonly Dictionary<string, Entry> entries = [];
    private readonly Queue<string> wanted = new();
    private string language = "";
    private long uses;

    public bool AreWanted => wanted.Count > 0;

    /// <summary>The best picture so far, if any.</summary>
    public SKImage? Get(string key, int pixels)
    {
        var size = Math.Clamp((pixels + SizeStep - 1) / SizeStep * SizeStep, Smallest, Largest);
        if (language != Translations.Language)
            RedrawAll();
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new Entry();
        entry.LastUse = ++uses;
        if (entry.Size < size)
        {
            entry.Size = size;
            if (!wanted.Contains(key))
                wanted.Enqueue(key);
        }

        // Only now, while Skia knows the context's state.
        if (
            entry.Picture is { IsTextureBacked: false } drawn
            && drawn.ToTextureImage(skia, mipmapped: true, budgeted: false) is { } texture
        )
            entry.Replace(texture);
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
        entry.Replace(portraits.Draw(model, entry.Size));
        while (!AreWanted && entries.Count > MostKept)
        {
            var oldest = entries.MinBy(pair => pair.Value.LastUse);
            oldest.Value.Replace(null);
            entries.Remove(oldest.Key);
        }
    }

    /// <summary>Models bear signs in the game's language: each picture is drawn again, and kept until it is.</summary>
    private void RedrawAll()
    {
        language = Translations.Language;
        foreach (var entry in entries.Values)
            entry.Size = 0;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Replace(null);
    }

    private sealed class Entry
    {
        public int Size { get; set; }

        public long LastUse { get; set; }

        public SKImage? Picture { get; private set; }

        public void Replace(SKImage? picture)
        {
            Picture?.Dispose();
            Picture = picture;
        }
    }
}
