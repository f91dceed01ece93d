namespace Brixo.Monetization;

/// <summary>
/// An optional JSON file in the data folder, through which a person can play the part of a server. During play it is
/// looked at and read away from the game's thread, which a slow disk must not hold up.
/// </summary>
internal sealed class WatchedFile(string name)
{
    private const float PollSeconds = 2f;

    private readonly string path = Files.InDataFolder(name);
    private Look? seen;
    private double nextPoll;
    private bool isLooking;

    /// <summary>Calls back once loading is over, and from then on whenever the file changes.</summary>
    public void Watch(Action changed)
    {
        var runtime = Runtime.Current;
        runtime.On(
            StepPhase.Settle,
            () =>
            {
                if (isLooking || Time.Real < nextPoll || Stage.Active.Name == SceneRouter.SplashScene)
                    return;

                (isLooking, nextPoll) = (true, Time.Real + PollSeconds);
                var before = seen?.Stamp;
                runtime.Host.Background(() =>
                {
                    try
                    {
                        var look = Look.At(path, before);
                        runtime.Post(() => Take(look, changed));
                    }
                    catch (Exception failure) when (Files.IsFault(failure))
                    {
                        runtime.Post(() =>
                        {
                            isLooking = false;
                            Log.Warning($"{name} could not be looked at: {failure.Message}");
                        });
                    }
                });
            }
        );
    }

    /// <summary>An absent file reads as an empty object, and so does one that is refused, with a warning.</summary>
    /// <exception cref="ContentException">The file does not fit.</exception>
    public T Read<T>()
    {
        // Before the first look, which is at the start and not during play.
        seen ??= Told(Look.At(path, before: null));
        return ContentFile.Parse<T>(seen.Text ?? "{}", name);
    }

    public void Delete()
    {
        File.Delete(path);
        seen = new Look(default, Text: null, Refusal: null);
    }

    private static Look Told(Look look)
    {
        if (look.Refusal is { } refusal)
            Log.Warning(refusal);
        return look;
    }

    private void Take(Look look, Action changed)
    {
        isLooking = false;
        if (look.Stamp == seen?.Stamp)
            return;

        seen = Told(look);
        Later.Do(changed);
    }

    /// <param name="Stamp">When it was written, and its length; the default when there is no file.</param>
    private sealed record Look((DateTime Written, long Length) Stamp, string? Text, string? Refusal)
    {
        /// <summary>Reads the file only if it differs from what was seen <paramref name="before"/>. Any thread may ask.</summary>
        public static Look At(string path, (DateTime, long)? before)
        {
            var file = new FileInfo(path);
            var stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
            if (stamp == before)
                return new Look(stamp, null, null);

            var text = Files.ReadOptional(path, out var refusal);
            return new Look(stamp, text, refusal);
        }
    }
}
