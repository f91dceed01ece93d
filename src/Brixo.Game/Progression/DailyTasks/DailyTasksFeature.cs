namespace Brixo.DailyTasks;

/// <summary>Daily tasks: the statistics and the manager on an object that is always awake.</summary>
public sealed class DailyTasksFeature : IStationFeature
{
    public DailyTasksManager Manager { get; private set; } = null!;

    public void Mount(StationContext station)
    {
        var tracker = new DailyTaskStatsTracker();
        Manager = new DailyTasksManager(DailyTasksData.Read(), tracker);
        station.Scene.Add(new SceneObject("Daily Tasks") { Components = [tracker, Manager] });
    }
}
