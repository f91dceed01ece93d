/*
 * Shoots chosen tutorial steps by starting from a new save and letting a hurried TutorialPlayer
 * play up to each one.
 */
using Brixo.Headless;
using Brixo.Tutorial;

namespace Brixo.Lab.Gallery.Shots;

/// <summary>One step of each kind, reached by playing from the install.</summary>
public sealed class TutorialShots : IShotList
{
    private const int Welcome = 1000;

    public IEnumerable<Shot> Shots =>
        [
            At(Welcome) with
            {
                Settle = 4,
            },
            At(StepId.OpenEntrance),
            At(StepId.BuildBusStop),
            At(StepId.AwaitTicketStart),
            At(StepId.BuildSupermarket),
            At(StepId.OpenChest),
            At(StepId.ScheduleBus),
            At(StepId.OpenMissions),
            At(StepId.ClaimMission),
        ];

    /// <summary>
    /// The step's number goes into the shot's name, so Welcome becomes tutorial_1000. Callers may
    /// override the settle of 1.2, as Welcome does.
    /// </summary>
    private static Shot At(int step) =>
        new($"tutorial_{step}", SaveKind.New, game => new TutorialPlayer(game) { IsHurried = true }.PlayTo(step))
        {
            Settle = 1.2,
        };
}
