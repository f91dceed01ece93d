using Brixo.UI.Pages;
using Brixo.UI.Popups;

namespace Brixo.Tests;

public class ShellTests
{
    [Fact]
    public void The_loading_page_fills_and_leaves_with_the_scene()
    {
        using var game = HeadlessGame.Start();
        var page = game.View<Loading>();
        game.Run(1.5);
        Assert.Equal("Loading.", game.TextOf("Text - Loading"));
        Assert.StartsWith("v.1", game.TextOf("Text - Version"));
        Assert.InRange(page.Progress.Fill, 0.1f, 0.99f);

        game.RunUntilHome();

        Assert.False(page.IsDisplayed());
    }

    [Fact]
    public void Buttons_are_named_as_the_bots_expect()
    {
        using var game = HeadlessGame.StartHome(SaveKind.Complete);
        foreach (var zone in EconomyData.Zones.Keys)
            game.View<Upgrade>().Open(zone);
        game.View<DepotPopup>().Open();
        var buttons = Stage.FindAll<Button>(includeInactive: true);

        // A bot takes any of these for a way out, and would press it whatever it costs.
        var waysOut = buttons.Where(button =>
            new[] { "x", "close", "cancel" }.Any(word => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
        );
        Assert.Equal(
            [CloseButton.ButtonName],
            waysOut.Select(button => button.Name).Distinct().Except([TestPurchase.Names.CancelButton])
        );

        // These are searched for in the whole scene.
        foreach (var name in new[] { "Settings", "Cities", "Depot", "Store", "Tasks", "Loan", "Assign", "Continue" })
            Assert.Single(buttons, button => button.Name == $"Button - {name}");
    }

    [Fact]
    public void Sound_and_language_are_changed_by_taps_and_outlast_a_restart()
    {
        using var game = HeadlessGame.StartHome();
        game.View<Settings>().Open();
        game.Tap(Settings.Names.SoundsButton);
        game.Tap(Settings.Names.LanguageButton);
        game.Tap("Option 1");
        Assert.Equal("Einstellungen", game.TextOf("Popup - Settings/Text - Header"));
        game.View<Settings>().ChooseLanguage(Settings.NextLanguage);
        Assert.Equal("Español", game.TextOf(Settings.Names.LanguageButton));

        game.RestartHome();
        game.View<Settings>().Open();

        Assert.False(((SwitchButton)game.Find(Settings.Names.SoundsButton)).Switch.IsActive);
        Assert.True(((SwitchButton)game.Find(Settings.Names.MusicButton)).Switch.IsActive);
        Assert.Equal("es", PrefWrapper.GetString(LocalizationHelper.LanguageKey));
    }

    [Fact]
    public void Help_stands_in_for_the_settings_and_brings_them_back()
    {
        using var game = HeadlessGame.StartHome();
        game.View<Settings>().Open();
        game.Tap("Button - Help");
        game.Run(0.5);
        Assert.False(game.IsShown(Settings.Names.Popup));

        game.PressBack();

        Assert.Same(game.View<Settings>(), UIManager.Find()!.GetTopPopup());
    }

    [Fact]
    public void Only_links_with_an_address_are_offered()
    {
        using var game = HeadlessGame.StartHome();
        File.WriteAllText(
            Path.Combine(game.DataFolder, OutsideServices.FileName),
            """{ "links": { "privacy_policy": "https://example.org/privacy" } }"""
        );
        game.RestartHome();
        var opened = new List<Uri>();
        Links.Opened.Add(opened.Add);
        game.View<Settings>().Open();

        game.Tap("Button - Privacy");

        Assert.Equal([new Uri("https://example.org/privacy")], opened);
        Assert.False(game.IsShown("Button - Rate"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_until_they_tap_the_notice()
    {
        using var game = HeadlessGame.StartHome();
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, "save.db"), new string('x', 5000));
        game.RestartHome();
        game.Log.TakeErrors();
        Assert.Contains("damaged", game.TextOf("Notice"));

        game.Tap("Notice");
        game.Run(0.5);

        Assert.False(game.IsShown("Notice"));
    }
}
