/*
 * Offers three bus cards for diamonds and replaces them when their time is up. The offers and the
 * time of the next draw live in the save, so they outlast the page. Redraw is the centre: it draws
 * if the time has come, then shows what is saved. An ad moves the next draw to now and redraws,
 * and a purchase redraws too. The pill runs only after a call to RestartCardsCountdown.
 */
using Brixo.UI.Pages;

namespace Brixo;

/// <summary>A common, a rare and an epic bus card, drawn anew every four hours or for an ad.</summary>
internal sealed class CardShelf(Store store, int[] prices) : Shelf(store.Save)
{
    private const int HoursBetweenDraws = 4;

    private readonly DateKey nextDraw = new(SaveScope.Home, "brixo_store_cards_refresh", DateKey.Missing.Now);
    private readonly TimerPill refreshPill = new("Text - Refresh");

    /// <summary>Units; a landscape window's smaller units need a wider button for "1 out of 10,200" at full size.</summary>
    private const float ButtonWidth = 320f;
    private const float WideButtonWidth = 420f;

    private readonly AdButton refreshButton = new("Button - New Cards", RewardType.RefreshCards)
    {
        Width = ButtonWidth,
    };

    /// <summary>By card type.</summary>
    private readonly Offer[] offers = [new(1), new(2), new(3)];
    private Routine? cardsCountdown;

    public override void Redraw()
    {
        // A model that the card data doesn't hold also forces a draw. One such offer replaces all
        // three and starts the four hours again.
        if (nextDraw.Get() <= Now || !offers.All(offer => CardsData.Cards.ContainsKey(offer.Model.Get())))
            Draw();
        foreach (var offer in offers)
            offer.Card.Setup(offer.Model.Get(), offer.Perk.Get(), store.Save.Cards);

        // After a purchase of coupons it would still read "FREE", and take one.
        refreshButton.Rewarded.Refresh();
    }

    public override void FitTo(bool isLandscape) => refreshButton.Width = isLandscape ? WideButtonWidth : ButtonWidth;

    public void RestartCardsCountdown()
    {
        cardsCountdown?.Stop();
        cardsCountdown = Run(CountDown());
    }

    protected override void Wake() => refreshButton.Rewarded.OnCompleted.Add(RefreshCards);

    protected override Widget Layout() =>
        new ShelfPanel("Section - Cards", "Bus Cards", "card", Theme.Violet)
        {
            Tools = [refreshPill],
            Tiles = offers.Select(OfferTile),
            Body =
            [
                new CardRow
                {
                    Children =
                    [
                        new Image("refresh", 76f),
                        new Paragraph("CardsRefreshHint") { Align = Align.Start, Grow = 1f },
                        refreshButton,
                    ],
                },
            ],
        };

    private Column OfferTile(Offer offer, int index)
    {
        var buy = new PriceButton("Button - Buy", Role.Second)
        {
            OnSuccess = () => UnlockCard(index),
            OnFailure = store.OfferDiamonds,
        };
        // Prices go by position, so the array needs an entry for each offer: 0 is the common card,
        // 1 the rare, 2 the epic.
        buy.SetPrice(Currency.Diamonds, prices[index]);
        return new Column($"Offer - {offer.Number}") { Gap = Theme.SmallGap, Children = [offer.Card, buy] };
    }

    private void Draw()
    {
        // The type counts from zero, while the offer's Number in the saved keys counts from one:
        // type 0 fills "brixo_store_cards_01_model".
        foreach (var (type, offer) in offers.Index())
        {
            var (model, perk) = store.Save.Cards.Generate(type);
            offer.Model.Set(model);
            offer.Perk.Set(perk);
        }

        nextDraw.Set(Now.AddHours(HoursBetweenDraws));
    }

    private void RefreshCards()
    {
        // A time of now counts as due in Redraw, which draws and sets the next time four hours on.
        // The countdown restarts after that, so that it reads the new time.
        nextDraw.Set(Now);
        Redraw();
        RestartCardsCountdown();
    }

    private void UnlockCard(int cardIndex)
    {
        var offer = offers[cardIndex];
        var (model, perk) = (offer.Model.Get(), offer.Perk.Get());
        // Asked before Grant, after which the answer would no longer tell whether the player had
        // the card already.
        var isNew = !store.Save.Cards.IsUnlocked(model, perk);
        store.Save.Cards.Grant(model, perk);

        // A model missing from the card data is logged with type -1.
        var type = CardsData.Cards.GetValueOrDefault(model)?.Type ?? -1;
        NewPlayerAnalytics.LogBusReceived(model, perk, type, $"store_card_{offer.Number:D2}", isNew);
        Redraw();
        offer.Card.Celebrate();
        SoundManager.Play("upgrade_card");
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // Redraw moves the time on, so the remainder shown below is positive again.
            if (nextDraw.Get() <= Now)
                Redraw();
            refreshPill.Label.Text = HoursAndMinutes(nextDraw.Get() - Now);
            yield return Wait.For(Minute);
        }
    }

    private sealed record Offer(int Number)
    {
        public TextKey Model { get; } = new(SaveScope.Home, KeyName.Of($"brixo_store_cards_{Number:D2}_model"));

        public IntKey Perk { get; } = new(SaveScope.Home, KeyName.Of($"brixo_store_cards_{Number:D2}_perk"));

        public UI.Cards.Store Card { get; } = new();
    }
}
