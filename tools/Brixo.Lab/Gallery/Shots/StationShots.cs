using Brixo.Headless;

namespace Brixo.Lab;

internal sealed class StationShots : IShotList
{
    /// <summary>Real seconds for the first waves of passengers to spread through the station.</summary>
    private const double FillingUp = 106;

    public IEnumerable<Shot> Shots =>
        [
            new("station_new", SaveKind.TutorialComplete, game => Live(game, hour: 10)),
            new("station_half_built", SaveKind.HalfBuilt, game => Live(game, hour: 10)),
            new("station_complete", SaveKind.Complete, game => Live(game, hour: 10)),
            new("station_night", SaveKind.Complete, game => Live(game, hour: 18)),
            CloseUp("station_close_hall", StationZone.StationHall),
            CloseUp("station_close_tickets", StationZone.TicketCenter),
            CloseUp("station_close_shop", StationZone.Supermarket),
            CloseUp("station_close_platforms", StationZone.BoardingArea),
        ];

    private static Shot CloseUp(string name, StationZone zone) =>
        new(
            name,
            SaveKind.Complete,
            game =>
            {
                Live(game, hour: 10);
                var camera = Stage.Find<CameraController>()!;
                camera.SetPosition(StationLoader.Station!.Zone(zone)!.Owner.Position);
                camera.Camera.Size = 10f;
            }
        );

    /// <summary>Plays on from that hour, for three and a half more.</summary>
    private static void Live(HeadlessGame game, int hour)
    {
        while (ScheduleManager.GameTimeHour != hour)
            ScheduleManager.NextHour();
        game.Run(FillingUp);
    }
}
