namespace Brixo.Core;

public static class BuildInfo
{
    public const string Product = "Brixo";
    public const string Company = "the Brixo team";
    public const string Identifier = "games.brixo.station";

    /// <summary>Such as "1.1.0".</summary>
    public static string Version { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>When the game was built, in UTC, such as "2027-03-02 14:59:21".</summary>
    public static string Stamp { get; } = ReadStamp();

    private static string ReadStamp()
    {
        using var stamp = new StreamReader(typeof(BuildInfo).Assembly.GetManifestResourceStream("BuildStamp")!);
        return stamp.ReadToEnd().Trim();
    }
}
