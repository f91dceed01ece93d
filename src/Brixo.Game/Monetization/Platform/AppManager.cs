/*
 * Counts a build as production when its version contains a dot.
 */
namespace Brixo.Monetization;

public sealed class AppManager : Plugin
{
    public static bool IsProductionVersion() => BuildInfo.Version.Contains('.');
}
