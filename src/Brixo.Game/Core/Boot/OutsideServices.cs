namespace Brixo.Core;

/// <summary>
/// The optional "settings.json" in the data folder: the addresses of outside services. Nothing is sent anywhere unless
/// it names one, and a broken file counts as none.
/// </summary>
public sealed record OutsideServices
{
    public const string FileName = "settings.json";

    public static OutsideServices Current => Shared<Loaded>.Value.Services;

    /// <summary>Why the file was ignored, in one sentence; null when it is sound or absent.</summary>
    public static string? Problem => Shared<Loaded>.Value.Problem;

    /// <summary>Where purchases are validated. Receipts go there, so only this machine may be asked without https.</summary>
    public Uri? PurchaseValidation { get; init; }

    /// <summary>Asked to learn whether the internet can be reached.</summary>
    public Uri? InternetProbe { get; init; }

    /// <summary>Pages that buttons may open in the browser, by name.</summary>
    public Dictionary<string, Uri> Links { get; init; } = [];

    public ServiceKeys Keys { get; init; } = new();

    /// <summary>The nine taps that unlock the developer panel: H on the settings' header, U on its user id.</summary>
    public string? DevPanelCode { get; init; }

    private static bool IsWeb(Uri? address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private OutsideServices Checked()
    {
        if (
            PurchaseValidation
            is not (
                null
                or { IsAbsoluteUri: true, Scheme: "https" }
                or { IsAbsoluteUri: true, Scheme: "http", IsLoopback: true }
            )
        )
            throw new ContentException(FileName, "purchaseValidation must be an https address.");
        if (InternetProbe is not null && !IsWeb(InternetProbe))
            throw new ContentException(FileName, "internetProbe must be an http or https address.");
        if (Links.FirstOrDefault(link => !IsWeb(link.Value)).Key is { } name)
            throw new ContentException(FileName, $"the link '{name}' must be an http or https address.");
        if (DevPanelCode is { } code && DevTools.DevPanelUnlocker.ParseCode(code) is null)
            throw new ContentException(FileName, "devPanelCode must be nine letters H and U.");
        return this;
    }

    private sealed class Loaded
    {
        public Loaded()
        {
            var path = Files.InDataFolder(FileName);
            try
            {
                if (Files.ReadOptional(path) is { } text)
                    Services = ContentFile.Parse<OutsideServices>(text, FileName).Checked();
            }
            catch (ContentException failure)
            {
                Problem = $"Playing without outside services. {failure.Message}";
                Log.Warning(Problem);
            }
        }

        public OutsideServices Services { get; } = new();
        public string? Problem { get; }
    }
}
