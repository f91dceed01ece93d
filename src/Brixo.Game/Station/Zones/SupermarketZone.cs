/*
 * Chains two steps for each shopper: when the timed stop at a rack ends, its callback moves the
 * shopper to the checkout queue, or to the exit when the queue takes nobody.
 */
namespace Brixo.Station;

/// <summary>The one room with two steps: browse a rack, then queue at the checkout.</summary>
public sealed class SupermarketZone : ZoneControllerExtended
{
    public QueueController? Checkout { get; set; }

    public override void SetupPassenger(Passenger passenger, Element element, Slot slot) =>
        ArrangeStay(passenger, slot, stepFrom: null, () => NavigateToCheckout(passenger));

    public void NavigateToCheckout(Passenger passenger)
    {
        if (Checkout is null || !Checkout.IsAvailable())
        {
            Hub.EmojiEvent(passenger, EmojiEvent.QueueFull);
            SendToExit(passenger);
            return;
        }

        Checkout.AddPassenger(passenger);
        passenger.SetWaypoint(Checkout.GetFreePoint());
        // The queue holds the passenger from here on.
        RemovePassenger(passenger);
    }
}
