/*
 * Names the step ids that code refers to, so that StepActions.Run can switch on them. They are
 * constants because case patterns accept nothing else. Each value has to equal the id of its row
 * in the table: if a row is renumbered alone, its action silently stops running, since Run ignores
 * ids it does not know.
 */
namespace Brixo.Tutorial;

/// <summary>The steps of tables/tutorial.json that <see cref="Logic"/> acts on or waits in.</summary>
public static class StepId
{
    // The bus stop.
    public const int LookAtBusStop = 1040;
    public const int OpenEntrance = 1050;
    public const int SelectBusStop = 1060;
    public const int BuildBusStop = 1070;
    public const int CloseEntrance = 1080;

    // The first passenger's way.
    public const int SendCityBus = 1100;
    public const int FollowCityBus = 1110;
    /// <summary>
    /// Sets the time scale to 3, which holds through the wait for the bus until SlowDownAtBusStop
    /// sets it back to 1.
    /// </summary>
    public const int HurryCityBus = 1111;
    public const int AwaitCityBus = 1112;
    public const int SlowDownAtBusStop = 1113;
    public const int AwaitCityBusLeaving = 1120;
    public const int FollowPassenger = 1130;
    public const int AwaitTicketStart = 1140;
    /// <summary>
    /// Game time stands still from here until ResumeAtTickets, so a step between the two cannot
    /// wait for anything that needs game time to pass.
    /// </summary>
    public const int PauseAtTickets = 1150;
    public const int ResumeAtTickets = 1170;
    public const int AwaitTicketEnd = 1180;
    public const int AwaitSecurityStart = 1190;
    public const int AwaitSecurityEnd = 1200;

    // Seats and a shop.
    public const int LookAtChairs = 1210;
    public const int OpenHall = 1230;
    public const int SelectChairs = 1240;
    public const int BuildChairs = 1250;
    public const int CloseHall = 1260;
    public const int LookAtSupermarket = 1300;
    public const int OpenSupermarket = 1310;
    public const int BuildSupermarket = 1320;
    public const int FinishSupermarket = 1340;
    public const int CloseSupermarket = 1351;

    // A bus, its city and its hour.
    public const int OpenDepot = 1370;
    public const int LeaveDepot = 1390;
    public const int OpenChest = 1400;
    public const int CloseChest = 1410;
    public const int CloseStore = 1421;
    public const int OpenCities = 1440;
    public const int OpenAssign = 1450;
    /// <summary>
    /// Acts only if the assign popup lists no free bus; it then empties the spare slot, so that
    /// AssignBus has something to work with.
    /// </summary>
    public const int EnsureFreeBus = 1451;
    public const int AssignBus = 1470;
    public const int OpenTimetable = 1480;
    public const int HoldTimetable = 1495;
    public const int SelectBus = 1500;
    public const int ScheduleBus = 1510;
    public const int CloseTimetable = 1530;
    public const int ReleaseTimetable = 1535;

    // The first departure.
    public const int LookAtPlatform = 1570;
    /// <summary>
    /// Unfreezes the schedule, which the waits for an hour further down depend on.
    /// </summary>
    public const int StartClock = 1580;
    public const int HurryArrival = 1590;
    public const int AwaitHalfPastTen = 1600;
    /// <summary>
    /// Lowers the scale from HurryArrival's 3 to 2; SlowDownAtDeparture then returns it to 1.
    /// </summary>
    public const int HurryBoarding = 1610;
    public const int AwaitEleven = 1620;
    public const int SlowDownAtDeparture = 1630;
    public const int AwaitFivePastEleven = 1631;

    // Missions.
    public const int OpenMissions = 1660;
    public const int ClaimMission = 1670;
    public const int CloseMissions = 1680;
    public const int ReleaseCamera = 1700;
}
