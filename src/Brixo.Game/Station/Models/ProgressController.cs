namespace Brixo.Station.Models;

/// <summary>
/// The marker over a zone: a plus sign until it is built, a countdown while it is being built. The countdown running
/// out is what ends a timed build.
/// </summary>
public sealed class ProgressController(BuildMarker marker) : Component
{
    public StationZone StationZone { get; set; }

    /// <summary>The zone's root.</summary>
    public ZoneElement ZoneElement { get; set; }

    public BuildMarker Marker => marker;

    private int SecondsLeft => PlayerData.Upgrade.GetBuildTime(ZoneElement, 0);

    public void CheckForActiveBuilding()
    {
        PlayerData.Upgrade.ForgetEndedBuild(ZoneElement);
        if (PlayerData.Upgrade.IsBuilt(ZoneElement, 0))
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
        PlayerData.Upgrade.ForgetEndedBuild(ZoneElement);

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
        var hub = GameEvents.Instance;
        WhileEnabled(hub.OnZoneElementBuildingBegin, StartBuildingCountdown);
        WhileEnabled(hub.OnZoneElementBuildingFinish, HideBuildingCountdown);
        WhileEnabled(hub.OnZoneElementUpgraded, CheckForActiveBuildingZone);
    }

    private bool IsRequirementMet() =>
        EconomyData.IsAvailable(StationZone, ZoneElement, 0)
        && PlayerData.Upgrade.IsBuilt(EconomyData.GetRequiredZone(StationZone, ZoneElement, 0).Element, 0);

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
        GameEvents.Instance.ZoneElementBuildingFinish(ZoneElement, 0);
    }
}
