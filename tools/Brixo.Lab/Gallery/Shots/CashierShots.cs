/*
 * Pictures the supermarket's checkout with revenue in its pool: Shop waits for the checkout to be
 * busy, adds the payments, applies the caller's change, then centres the camera on it.
 */
using Brixo.Headless;

namespace Brixo.Lab.Gallery.Shots;

internal sealed class CashierShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shop("cashier_pool_full", customers: int.MaxValue, _ => { }),
            Shop("cashier_on_coffee", customers: 4, checkout => checkout.PopupSleep!.OnSleepBuff.Raise()),
        ];

    private static Shot Shop(string name, int customers, Action<QueueController> arrange) =>
        new(
            name,
            SaveKind.HalfBuilt,
            game =>
            {
                var checkout = game.HomeStation.Zone<SupermarketZone>()!.Checkout!;
                var pool = checkout.RevenueBuffer!;
                game.RunUntil(() => checkout.ProgressCanvas.IsBusy, within: 60);
                // Ends at whichever comes first: 4 adds four payments unless the pool fills
                // sooner, while int.MaxValue in effect leaves the full pool to end it.
                for (var served = 0; served < customers && !pool.IsFull; served++)
                    pool.AddRevenue(EconomyData.GetZoneRevenue(StationZone.Supermarket));
                arrange(checkout);

                var camera = game.CameraRig;
                camera.SetPosition(checkout.Owner.Position);
                camera.Camera.Size = 12f;
            }
        );
}
