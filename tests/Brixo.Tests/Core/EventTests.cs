/*
 * Checks in what order the event hub runs listeners and writes its log, and that a failing
 * language listener leaves the others working. Both tests use static game state, so each starts a
 * headless game first and disposes it at the end.
 */
using Brixo.Engine.Storage;

namespace Brixo.Tests;

public sealed class EventTests
{
    [Fact]
    public void The_hub_logs_after_its_listeners_and_never_a_token()
    {
        using var game = HeadlessGame.StartState();
        var hub = GameEvents.Instance;
        var second = Stage.Active.Add("Second", new GameEvents());
        hub.OnDepartureBuses.Add(() => throw new InvalidOperationException());

        hub.ZoneElementBroken(ZoneElement.SupermarketCashier, 2);
        hub.TipCollected();
        // The exception leaves the call before the hub logs, so this event has no line among the
        // last two. TipCollected, called just before, leaves none either.
        Assert.Throws<InvalidOperationException>(hub.DepartureBuses);
        hub.MessagingTokenChanged("secret");
        game.Step();

        Assert.Equal(
            [
                "Handle event OnZoneElementBroken (zoneElement: SupermarketCashier, elementIndex: 2)",
                "Handle event OnMessagingTokenChangedEvent",
            ],
            game.Log.Lines.TakeLast(2)
        );
        Assert.True(second.IsDestroyed);
        Assert.Same(hub, GameEvents.Instance);
    }

    [Fact]
    public void A_screen_that_fails_to_change_language_does_not_stop_the_others()
    {
        using var game = HeadlessGame.StartScene(_ => { }, new HeadlessOptions { Language = "tr" });
        var names = new List<string>();
        Translations.Changed.Add(() => throw new InvalidOperationException("broken screen"));
        LocalizationHelper.RegisterLanguageChangeCallback(Redraw);
        // Registering the same callback twice counts once: names gains a single "Deutsch" below,
        // not two.
        LocalizationHelper.RegisterLanguageChangeCallback(Redraw);
        Redraw();

        LocalizationHelper.ChooseLanguage("de");

        game.Log.ExpectError("broken screen");
        Assert.Equal(["English", "Deutsch"], names);
        Assert.Equal("de", Store.Prefs.GetString("SaveLanguage"));

        void Redraw() => names.Add(Translations.Get("LanguageName"));
    }
}
