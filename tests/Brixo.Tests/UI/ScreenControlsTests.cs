using Brixo.UI.Popups;

namespace Brixo.Tests;

/// <summary>What the screens declare for the drivers that know none of them.</summary>
public sealed class ScreenControlsTests
{
    [Theory]
    [InlineData(SaveKind.HalfBuilt)]
    [InlineData(SaveKind.Complete)]
    public void Every_button_that_a_screen_declares_is_one_of_its_own(SaveKind save)
    {
        using var game = HeadlessGame.StartHome(save);
        // The chain's rows are made for the offer that it shows.
        OfferManager.Instance!.DebugForceStart("halloween_start");
        game.View<OfferChain>().Open("halloween_start", isAutoOpen: false);
        var screens = Stage.FindAll<Base>(includeInactive: true);

        var missing =
            from screen in screens
            from name in screen.Controls.WaysOut()
            where !screen.Root.FindAll<Button>(includeInactive: true).Exists(button => Declares(screen, button, name))
            select $"{screen.GetType().Name}: {name}";

        Assert.True(screens.Count > 30, $"Only {screens.Count} screens were found.");
        Assert.Empty(missing);
    }

    [Fact]
    public void A_close_button_is_one_that_its_own_screen_declares()
    {
        using var game = HeadlessGame.StartHome(SaveKind.TutorialComplete);
        game.Tap(GameplayHUD.Names.SettingsButton);
        game.Run(1);
        var settings = game.View<Settings>();

        Assert.Equal(settings, OpenScreens.Top);
        Assert.True(OpenScreens.IsStationBlocked);
        Assert.Equal(
            [CloseButton.ButtonName],
            OpenScreens.WaysOut().Where(button => button.IsActiveInScene).Select(button => button.Name).Distinct()
        );
        Assert.All(
            game.FindAll(Settings.Names.MusicButton).OfType<Button>(),
            button => Assert.False(OpenScreens.IsClose(button))
        );

        game.Tap(OpenScreens.WaysOut().First());
        game.Run(1);
        Assert.False(settings.IsDisplayed() || OpenScreens.IsStationBlocked);
    }

    private static bool Declares(Base screen, Button button, string name) =>
        button.Name == name && OpenScreens.Of(button) == screen;
}
