namespace Brixo.Core;

/// <summary>The milestones of the first start, by the numbers that analytics knows them by.</summary>
public enum StartupStep
{
    App,
    Purchases,
    Social,
    Music,
    Sound,
    Update,
    Review,
    Scene,
}
