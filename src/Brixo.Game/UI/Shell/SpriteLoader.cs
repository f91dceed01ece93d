namespace Brixo.UI.Shell;

/// <summary>
/// Puts pictures on images by key. A key that has been seen is served at once; a new one shows a spinner until it has
/// loaded, and then fades in. Nothing is ever released.
/// </summary>
public static class SpriteLoader
{
    private const float FadeSeconds = 0.15f;

    private static State Own => Shared<State>.Value;

    public static void SetImage(Image image, string key)
    {
        if (Own.Loaded.Contains(key))
        {
            Own.LastAsked.Remove(image);
            (image.Sprite, image.Visible, image.Color) = (key, true, image.Color.WithAlpha(1f));
            return;
        }

        var spinner = image.AddChild(TakeSpinner());
        (Own.LastAsked[image], image.Visible) = (key, false);
        Runtime.Current.Post(() => FinishLoad(image, key, spinner));
    }

    private static void FinishLoad(Image image, string key, Spinner spinner)
    {
        ReturnSpinner(spinner);
        var isWanted = Own.LastAsked.GetValueOrDefault(image) == key && Own.LastAsked.Remove(image);
        if (!Sprites.Exists(key))
        {
            Log.Warning($"Failed to load image: {key}");
            return;
        }

        Own.Loaded.Add(key);
        if (!isWanted || image.IsDestroyed)
            return;

        (image.Sprite, image.Visible) = (key, true);
        if (image.IsActiveInScene)
            FadeIn(image);
    }

    /// <summary>On real time: the tutorial opens screens while the game stands still.</summary>
    private static void FadeIn(Image image)
    {
        image.Color = image.Color.WithAlpha(0f);
        Tween
            .To(image, () => image.Color.A, alpha => image.Color = image.Color.WithAlpha(alpha), 1f, FadeSeconds)
            .Unscaled();
    }

    private static Spinner TakeSpinner() => Own.Idle.Find<Spinner>() ?? new Spinner { Floats = true };

    private static void ReturnSpinner(Spinner spinner) => spinner.OrNull()?.SetParent(Own.Idle);

    private sealed class State
    {
        /// <summary>Pack screens show their pictures at once, even the first time.</summary>
        public HashSet<string> Loaded { get; } = ["pack_common", "pack_rare", "pack_epic"];

        /// <summary>For images with a load under way.</summary>
        public Dictionary<Image, string> LastAsked { get; } = [];

        /// <summary>In no scene, so the spinners under it sleep and outlive scene changes.</summary>
        public SceneObject Idle { get; } = new("[SpriteLoaderPool]");
    }
}
