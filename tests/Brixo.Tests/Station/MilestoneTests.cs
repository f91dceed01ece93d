/*
 * Raises upgrade and building events on a completed save and counts the analytics records by the
 * start of their names, to show that milestones are not reported again.
 */
namespace Brixo.Tests;

public sealed class MilestoneTests
{
    [Fact]
    public void Each_milestone_is_reported_once_however_many_were_passed_at_a_time()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        List<AnalyticsRecord> records = [];
        AnalyticsJournal.Appended.Add(records.Add);
        PlayerData.Upgrade.SetLevel(ZoneElement.Restroom, 0, 1);
        // The second round repeats the same events and must add no record.
        for (var time = 0; time < 2; time++)
        {
            GameEvents.Instance.ZoneElementUpgraded(ZoneElement.Toilet, 1);
            GameEvents.Instance.ZoneElementBuildingFinish(ZoneElement.Restroom, 0);
            GameEvents.Instance.ZoneElementBuildingFinish(ZoneElement.Cafeteria, 0);
        }

        int Sent(string prefix) =>
            records.OfType<CustomEvent>().Count(sent => sent.Name.StartsWith(prefix, StringComparison.Ordinal));
        // Five ratings and three progress steps are passed at one go, and each gets its own
        // record.
        Assert.Equal(
            [5, 3, 1, 0],
            [Sent("player_reach_rating_"), Sent("station_progress_"), Sent("zone_built"), Sent("location_02")]
        );
    }
}
