namespace Brixo.DailyTasks;

/// <summary>What a daily task asks for. Stored as its number; -1 in a slot means no task.</summary>
public enum DailyTaskType
{
    CarryPassengers,

    /// <summary>Any increase of any currency counts, rewards included.</summary>
    EarnMoney,
    AcceptBuses,
    SpeedUpPassengers,
    CollectTips,

    /// <summary>Broken elements that are not cashiers.</summary>
    FixObjects,
    WakeUpCashiers,
    CoffeeBuff,
    CollectProfit,
    UpgradeBuses,
    UnlockCity,
    ScheduleBusesToCity,
}
