/*
 * Decides how each chest can be had now and carries out the opening. Redraw picks the basic
 * chest's button from the saved count, daily reset and next free time, with a key going before
 * them all. The button's handler calls an Unlock method, which updates that state where needed,
 * reports the event, closes the store and hands over to the chest page. CountDown shows the wait
 * for the next free chest and ends with a Redraw.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>The three chests. Without a key, basic chests are free every two hours, and for an ad in between.</summary>
internal sealed partial class ChestShelf(Store store) : Shelf(store.Save)
{
    private const int ChestsPerDay = 6;
    private const int HoursBetweenFreeChests = 2;

    // How a basic chest was come by.
    private const int Paid = 0;
    private const int Free = 1;
    private const int ForAd = 2;

    /// <summary>
    /// Free and ad chests draw on this one count, so the daily limit covers both together; paid
    /// ones leave it alone.
    /// </summary>
    private readonly IntKey amountLeft = new(SaveScope.Home, "brixo_store_chest_free_amount", ChestsPerDay);
    private readonly DateKey nextReset = new(SaveScope.Home, "brixo_store_chest_free_reset", DateKey.Missing.Now);
    private readonly DateKey nextFree = new(SaveScope.Home, "brixo_store_chest_free_next", DateKey.Missing.Now);
    private Routine? chestCountdown;

    public override void Redraw()
    {
        amountBadge.Active = countdownPill.Active = false;
        chestBasicButton.Active = chestBasicFree.Active = chestBasicRewarded.Active = false;
        ShowPrice(chestBasicButton, Chest.All[0]);
        ShowPrice(chestAdvancedButton, Chest.All[1]);
        ShowPrice(chestExpertButton, Chest.All[2]);
        // With a key the method stops here, so the badge stays hidden and a daily reset that is
        // due waits for a later Redraw.
        if (Chest.All[0].HasKey)
        {
            chestBasicButton.Active = true;
            return;
        }

        if (nextReset.Get() <= Now)
        {
            amountLeft.Set(ChestsPerDay);
            nextReset.Set(GameTime.NextReset(0, Now));
        }

        amountBadge.Show(amountLeft.Get());
        // With none left the price returns until the reset, even if the two hours are over.
        // Otherwise the next free time decides: after a free chest at 10:00, ads serve until
        // 12:00.
        if (amountLeft.Get() <= 0)
            chestBasicButton.Active = true;
        else if (nextFree.Get() <= Now)
            chestBasicFree.Active = true;
        else
            chestBasicRewarded.Active = true;
    }

    public void RestartChestCountdown()
    {
        chestCountdown?.Stop();
        chestCountdown = Run(CountDown());
    }

    public void UnlockBasicChest(int unlockType)
    {
        switch (unlockType)
        {
            case ForAd:
                amountLeft.Set(amountLeft.Get() - 1);
                AnalyticsEvent.Create("unlock_chest_basic_ad").Send();
                break;
            case Free:
                // Both writes precede the restart, because CountDown reads them and ends at once
                // when no chest is left.
                nextFree.Set(Now.AddHours(HoursBetweenFreeChests));
                amountLeft.Set(amountLeft.Get() - 1);
                RestartChestCountdown();
                AnalyticsEvent.Create("unlock_chest_basic_free").Send();
                break;
            case Paid:
                ReportPaid("basic", chestBasicButton);
                break;
        }

        UnlockChest(0);
    }

    public void UnlockAdvancedChest()
    {
        UnlockChest(1);
        ReportPaid("advanced", chestAdvancedButton);
    }

    public void UnlockExpertChest()
    {
        UnlockChest(2);
        ReportPaid("expert", chestExpertButton);
    }

    /// <summary>A key costs one, but the label shows how many the player holds.</summary>
    private void ShowPrice(PriceButton button, Chest chest)
    {
        var (currency, price) = chest.Price;
        var shown = chest.HasKey ? store.Save.General.GetMoney(currency) : price;
        button.SetPrice(currency, price);
        button.Text = $"{Markup.Sprite(ButtonPurchaser.GetCurrencyIcon(currency))} {shown}";
        button.CaptionTerm = chest.HasKey ? "KeysHeld" : "Open";
        button.Tint = chest.HasKey ? Role.Main : Role.Second;
    }

    /// <summary>
    /// Tells a key from diamonds by the currency on the button, so any currency but diamonds is
    /// reported as "key".
    /// </summary>
    private static void ReportPaid(string chest, PriceButton button) =>
        AnalyticsEvent
            .Create($"unlock_chest_{chest}_{(button.Purchaser.Currency == Currency.Diamonds ? "paid" : "key")}")
            .Send();

    private void UnlockChest(int chestIndex)
    {
        store.Close();
        store.Chests.Unlock(chestIndex);
    }

    private IEnumerator<Wait> CountDown()
    {
        if (amountLeft.Get() <= 0)
            yield break;

        countdownPill.Active = true;
        // Stops at zero as well as below, in step with Redraw, which calls a chest free when its
        // time equals now.
        while (nextFree.Get() - Now is { Ticks: > 0 } remaining)
        {
            countdownPill.Label.Text =
                $"{Translations.Get("Next free")}: <color=#54D256>{HoursAndMinutes(remaining)}</color>";
            yield return Wait.For(Minute);
        }

        Redraw();
    }
}
