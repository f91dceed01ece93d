/*
 * Lists shots of the missions popup and of the banner for a finished mission. Tasks are named by
 * their index in the home location's list, and Last picks the index of the latest one that passes
 * a test, so no index is written down here.
 */
using Brixo.Headless;
using Brixo.Missions;
using MissionsPopup = Brixo.UI.Popups.Missions;
using Task = Brixo.Missions.Task;

namespace Brixo.Lab.Gallery.Shots;

public sealed class MissionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<MissionsPopup>("missions", SaveKind.TutorialComplete),
            Shot.Of<MissionsPopup>("missions-late") with
            {
                Adjust = ShowTheLargest,
            },
            Shot.Of<MissionsPopup>("missions-none-left", SaveKind.Complete),
            new("missions-banner", SaveKind.TutorialComplete, _ => Manager.OnCompleted.Raise(Last(IsOfSeveral)))
            {
                // Completes the task in the first slot, while the banner is raised for another
                // index, the last task with a quantity above one.
                Adjust = save => save.Missions.MarkCompleted(save.Missions.GetActiveTask(0)),
                Settle = 1.5,
            },
        ];

    private static bool IsOfSeveral(Task task) => task.Quantity > 1;

    /// <summary>
    /// Returns the position and not the task: if tasks 1 and 3 pass, the answer is 3. Throws if
    /// none passes.
    /// </summary>
    private static int Last(Func<Task, bool> test) => Location.Home.Tasks.Index().Last(task => test(task.Item)).Index;

    /// <summary>One row of each state: to claim, to go to, and only to wait for.</summary>
    private static void ShowTheLargest(PlayerSave save)
    {
        // The order sets both the slot and the state given below: entry 0 is finished, 1 is left
        // as it is, and 2 is partly done.
        int[] shown =
        [
            Last(IsOfSeveral),
            Last(task => task.Type == Missions.Type.UpgradeAll),
            Last(task => task.Money > 0),
        ];
        foreach (var (slot, index) in shown.Index())
            save.Missions.SetActiveTask(slot, index);

        save.Missions.MarkCompleted(shown[0]);
        save.Missions.SetValue(shown[0], Location.Home.Tasks[shown[0]].Quantity);
        // About four sevenths of the way: a goal of 700 gives 400.
        save.Missions.SetValue(shown[2], Location.Home.Tasks[shown[2]].Money / 7 * 4);
    }
}
