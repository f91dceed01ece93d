namespace Brixo.Core;

public static class BuildInfo
{
    /// <summary>Such as "1.1.0".</summary>
    public static string Version { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);
}
