namespace Brixo.Station.Models;

/// <summary>
/// The marker over a zone: a plus sign until it is built, a countdown while it is being built. The countdown running
/// out is what ends a timed build.
/// </summary>
/// <param name="hub">The scene's, which reports builds and upgrades.</param>
/// <param name="upgrade">The levels and the builds under way.</param>
public sealed class ProgressController(BuildMarker marker, GameEvents hub, UpgradePlayerData upgrade) : Component
{
    private readonly GameEvents hub = hub;
    private readonly UpgradePlayerData upgrade = upgrade;

    public StationZone StationZone { get; set; }

    /// <summary>The zone's root.</summary>
    public ZoneElement ZoneElement { get; set; }

    public BuildMarker Marker => marker;

    private int SecondsLeft => upgrade.GetBuildTime(ZoneElement, 0);

    public void CheckForActiveBuilding()
    {
        upgrade.ForgetEndedBuild(ZoneElement);
        if (upgrade.IsBuilt(ZoneElement, 0))
            marker.HidePlus();
        else if (SecondsLeft > 0)
            StartCountdown();
        else
            marker.ShowPlus(IsRequirementMet());
    }

    public void StartBuildingCountdown(ZoneElement element, int index)
    {
        if (element == ZoneElement)
            StartCountdown();
        else
            CheckForActiveBuilding();
    }

    public void HideBuildingCountdown(ZoneElement element, int index)
    {
        upgrade.ForgetEndedBuild(ZoneElement);

        // Another zone's build may be what this one was waiting for.
        if (element == ZoneElement)
            marker.IsCounting = false;
        else
            CheckForActiveBuilding();
    }

    public void CheckForActiveBuildingZone(ZoneElement element, int index)
    {
        // A locked zone may have been waiting for this very upgrade.
        if (element == ZoneElement || marker.IsPlusLit == false)
            CheckForActiveBuilding();
    }

    protected override void Wake() => CheckForActiveBuilding();

    protected override void Start() => CheckForActiveBuilding();

    protected override void OnEnable()
    {
        WhileEnabled(hub.OnZoneElementBuildingBegin, StartBuildingCountdown);
        WhileEnabled(hub.OnZoneElementBuildingFinish, HideBuildingCountdown);
        WhileEnabled(hub.OnZoneElementUpgraded, CheckForActiveBuildingZone);
    }

    private bool IsRequirementMet() =>
        EconomyData.IsAvailable(StationZone, ZoneElement, 0)
        && upgrade.IsBuilt(EconomyData.GetRequiredZone(StationZone, ZoneElement, 0).Element, 0);

    private void StartCountdown()
    {
        marker.HidePlus();
        marker.IsCounting = true;
        StopRoutines();
        Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        float buildTime = EconomyData.GetUpgradeTimePrevious(StationZone, ZoneElement, 0);
        while (marker.IsCounting && SecondsLeft is var seconds and > 0)
        {
            marker.ShowTime(seconds, progress: 1f - seconds / buildTime);
            yield return Wait.Real(1f);
        }

        if (!marker.IsCounting)
            yield break;

        marker.IsCounting = false;
        hub.ZoneElementBuildingFinish(ZoneElement, 0);
    }
}
