/*
 * Photographs the station itself, in both locations, by day and by night, from close up and from
 * afar. Live and SkipTo set the hour, and Live also plays on until passengers have spread out.
 * CloseUp and FromAfar build on them and place the camera last, after the waiting is done. Two
 * Adjust helpers edit the save, one to skip an introduction and one to add the landmarks.
 */
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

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
            new("station_night_afar", SaveKind.Complete, game => FromAfar(game, across: 0, night: true)),
            new("station2_new", SaveKind.Moved, game => Live(game, hour: 10)) { Adjust = FinishIntroduction },
            new("station2_half_built", SaveKind.SecondHalfBuilt, game => Live(game, hour: 10)),
            new("station2_complete", SaveKind.SecondComplete, game => Live(game, hour: 10)),
            new("station2_night", SaveKind.SecondComplete, game => Live(game, hour: 18)),
            new("station2_wide", SaveKind.SecondComplete, game => FromAfar(game, across: 0)),
            CloseUp("station2_close_games", StationZone.GameRoom, SaveKind.SecondComplete),
            CloseUp("station2_close_books", StationZone.Bookstore, SaveKind.SecondComplete),
            new("station_landmarks", SaveKind.Complete, game => FromAfar(game, across: 0)) { Adjust = BuyLandmarks },
            new("station_town", SaveKind.HalfBuilt, game => FromAfar(game, across: 1)),
            CloseUp("station_close_hall", StationZone.StationHall),
            CloseUp("station_close_tickets", StationZone.TicketCenter),
            CloseUp("station_close_shop", StationZone.Supermarket),
            CloseUp("station_close_platforms", StationZone.BoardingArea),
            CloseUp("station_night_platforms", StationZone.BoardingArea, hour: 18),
        ];

    /// <summary>
    /// The defaults are the complete first station at ten, so a call names only what differs. The
    /// zone must exist in the station that the save loads: GameRoom and Bookstore are asked for
    /// with SecondComplete.
    /// </summary>
    private static Shot CloseUp(string name, StationZone zone, SaveKind save = SaveKind.Complete, int hour = 10) =>
        new(
            name,
            save,
            game =>
            {
                Live(game, hour);
                var camera = game.CameraRig;
                // The lookup happens after the game has run, when the loader has a station to
                // give.
                camera.SetPosition(StationLoader.Station!.Zone(zone)!.Owner.Position);
                // A fixed size, so close-ups share one scale whatever the size of the room.
                camera.Camera.Size = 10f;
            }
        );

    /// <param name="across">0 looks at the middle of the station, 1 as far north-east as the player can drag.</param>
    /// <param name="night">Waits for the dusk to end, as the night shot does.</param>
    private static void FromAfar(HeadlessGame game, float across, bool night = false)
    {
        // By night the station is played through the dusk and fills with passengers; by day the
        // clock only jumps to noon.
        if (night)
            Live(game, hour: 18);
        else
            SkipTo(hour: 12);
        // Runs in both cases, so the night view has 106 and then 8 seconds of play behind it, the
        // day view just 8.
        game.Run(8);
        var rig = game.CameraRig;
        // Goes from the offset towards the far corner: with an offset of 2, 3 and a size of 10,
        // 20, across 0 gives 2, 3 and across 1 gives 12, 23.
        var point = rig.AreaOffset + rig.AreaSize * across;
        // The point is flat, so its Y goes into the world's Z and the height stays 0.
        rig.SetPosition(new Vector3(point.X, 0f, point.Y));
        rig.Camera.Size = rig.WidestZoom;
    }

    /// <summary>
    /// Marks the second location as introduced, so the guide's speeches do not cover the newly
    /// moved station.
    /// </summary>
    private static void FinishIntroduction(PlayerSave save) => save.General.isSecondLocationIntroduced = true;

    private static void BuyLandmarks(PlayerSave save)
    {
        var owned = save.IAP;
        owned.Architecture00 = owned.Architecture01 = owned.Architecture02 = owned.Architecture03 = true;
    }

    /// <summary>Plays on from that hour, for three and a half more.</summary>
    private static void Live(HeadlessGame game, int hour)
    {
        SkipTo(hour);
        // At about 30 seconds to the hour, a start at 10 is photographed near 13:30 and a start at
        // 18 near 21:30.
        game.Run(FillingUp);
    }

    private static void SkipTo(int hour)
    {
        // Goes forward only, so an hour already past is reached on the next day. The hour must be
        // one that the clock shows, or the loop would not end.
        while (ScheduleManager.GameTimeHour != hour)
            ScheduleManager.NextHour();
    }
}
