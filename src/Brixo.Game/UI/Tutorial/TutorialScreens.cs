using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Tutorial;

/// <summary>The screens that the tutorial watches or works.</summary>
public sealed record TutorialScreens(
    Upgrade UpgradePopup,
    Build BuildPopup,
    Store Store,
    AssignPopup AssignPopup,
    SchedulePopup SchedulePopup,
    UI.Popups.Missions MissionsPopup
);
