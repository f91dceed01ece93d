using Brixo.UI.Popups;

namespace Brixo.Tests;

/// <summary>The moves that the journeys through the station's screens share.</summary>
internal static class StationPlay
{
    public static BigInteger Money => PlayerData.General.GetMoney(Currency.Money);

    public static BigInteger Diamonds => PlayerData.General.GetMoney(Currency.Diamonds);

    extension(HeadlessGame game)
    {
        /// <summary>Pans to a zone and taps its floor.</summary>
        public void TapZone(StationZone zone)
        {
            game.Run(0.8);
            var camera = Stage.Find<CameraTargetController>()!;
            Assert.True(camera.TryGetZonePoint(EconomyData.FindZoneElement(zone), out var middle));
            Stage.Find<CameraController>()!.SetPosition(middle);
            game.Step();
            game.TapWorld(middle);
            game.Run(0.6);
        }

        public void Pick(ZoneElement element, int index = 0) => game.Tap(game.View<Upgrade>().GetItem(element, index));

        public void DoubleClick(string path)
        {
            var point = game.Find(path).ScreenCenter;
            game.Tap(path);
            game.Run(0.15);
            game.Tap(point);
        }

        public string Reads(string path) => Markup.Strip(game.TextOf(path)).Trim();
    }

    /// <summary>With the clock held, so that only the screens move money.</summary>
    /// <param name="through">The screens that open by themselves which may; none by default.</param>
    public static HeadlessGame Start(SaveKind save, Action? adjust = null, LetThrough? through = null) =>
        HeadlessGame.StartHome(
            save,
            () =>
            {
                PlayerData.Schedule.Freeze = true;
                PlayerData.General.SetMoney(Currency.Coupons, 0);
                adjust?.Invoke();
            },
            new HeadlessOptions { Interruptions = through ?? LetThrough.None }
        );
}
