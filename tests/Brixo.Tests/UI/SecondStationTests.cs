using Brixo.UI.Popups;
using static Brixo.Tests.StationPlay;

namespace Brixo.Tests;

public sealed class SecondStationTests
{
    [Fact]
    public void The_bookstore_and_the_game_room_are_built_and_upgraded_through_their_sheets()
    {
        using var game = Start(SaveKind.Moved, Prepare);
        Assert.Equal("Game - 2 Location", Stage.Active.Name);

        // Each room needs the one before it: the supermarket, then the bookstore, and on to the game room.
        foreach (var (zone, root) in Rooms)
        {
            game.TapZone(zone);
            game.DoubleClick(Build.Names.BuildButton);
            game.DoubleClick(Build.Names.FinishButton);
            game.Run(3);
            Assert.True(PlayerData.Upgrade.IsBuilt(root, 0), $"{root} was not built");
            game.PressBack();
        }

        foreach (
            var (zone, cashier) in (ReadOnlySpan<(StationZone, ZoneElement)>)
                [
                    (StationZone.Bookstore, ZoneElement.BookstoreCashier),
                    (StationZone.GameRoom, ZoneElement.GameRoomCashier),
                ]
        )
        {
            game.TapZone(zone);
            game.Pick(cashier);
            game.Tap(Upgrade.Names.UpgradeButton);
            game.Run(0.5);
            Assert.Equal(2, PlayerData.Upgrade.GetLevel(cashier, 0));
            game.PressBack();
        }

        // Both rooms have their own models, and their cashiers serve a queue.
        var station = StationLoader.Station!;
        Assert.NotNull(station.Models.GetElementModel(ZoneElement.ArcadeMachine, 1, 1));
        Assert.NotNull(station.Models.GetElementModel(ZoneElement.Novels, 1, 1));
        Assert.NotNull(station.Queue(ZoneElement.GameRoomCashier));
        Assert.NotNull(station.Queue(ZoneElement.BookstoreCashier));
    }

    private static readonly (StationZone Zone, ZoneElement Root)[] Rooms =
    [
        (StationZone.Supermarket, ZoneElement.Supermarket),
        (StationZone.Bookstore, ZoneElement.Bookstore),
        (StationZone.Restroom, ZoneElement.Restroom),
        (StationZone.Cafeteria, ZoneElement.Cafeteria),
        (StationZone.GameRoom, ZoneElement.GameRoom),
    ];

    private static void Prepare()
    {
        Saves.FillPurse();
        PlayerData.General.isSecondLocationIntroduced = true;
        PlayerData.Upgrade.SetLevel(ZoneElement.Generator01, 0, 6);
    }
}
