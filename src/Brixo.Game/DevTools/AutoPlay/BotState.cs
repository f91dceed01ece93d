/*
 * Names the states of the autoplay bot; BotCourse.MoveToNextState sets their order, not this list,
 * and AutoPlayBot.ExecuteCurrentState maps each to its step.
 */
namespace Brixo.DevTools.AutoPlay;

public enum BotState
{
    Idle,
    CompletingTutorial,
    TestingHUDButtons,
    ClosingTestPopup,
    TestingStoreOpen,
    TestingStoreScroll,
    TestingStoreClose,
    OpeningStore,
    ClaimingBusChests,
    ClickingStoreContinue,
    ClosingPopups,
    OpeningCities,
    UnlockingCities,
    OpeningMissions,
    ClaimingCompletedTasks,
    ClickingTaskGo,
    WaitingForUpgrade,
    UpgradingElement,
    MovingToNextTask,
    SkippingTime,
}
