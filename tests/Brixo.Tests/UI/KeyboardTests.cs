using Brixo.UI.Popups;

namespace Brixo.Tests;

public class KeyboardTests
{
    private static HeadlessOptions Desktop => new() { HasWindow = true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_closes_an_open_list_before_its_screen_and_with_nothing_open_leads_to_settings_on_a_desktop(
        bool hasWindow
    )
    {
        using var game = HeadlessGame.StartHome(options: new HeadlessOptions { HasWindow = hasWindow });
        var settings = game.View<Settings>();
        settings.Open();
        game.Tap(Settings.Names.LanguageButton);
        Assert.True(game.IsShown("Option 0"));

        game.PressBack();
        Assert.False(game.IsShown("Option 0"));
        Assert.True(settings.IsDisplayed());

        game.PressBack();
        game.Run(0.5);
        Assert.False(UIManager.Find()!.HasActiveUI);

        game.PressBack();
        game.Run(0.5);
        Assert.Equal(hasWindow, settings.IsDisplayed());
    }

    [Fact]
    public void Settings_on_a_desktop_switch_to_full_screen_and_quit_and_follow_a_change_made_by_key()
    {
        using var game = HeadlessGame.StartHome(options: Desktop);
        var window = game.Window!;
        game.View<Settings>().Open();
        var fullScreen = ((SwitchButton)game.Find(Settings.Names.FullScreenButton)).Switch;

        game.Tap(Settings.Names.FullScreenButton);
        Assert.True(window.IsFullScreen && fullScreen.IsActive);
        window.ToggleFullScreen();
        game.Step();
        Assert.False(fullScreen.IsActive);

        game.Tap(Settings.Names.QuitButton);
        Assert.True(window.IsQuitAsked);
    }

    [Fact]
    public void Settings_elsewhere_offer_neither_full_screen_nor_quit()
    {
        using var game = HeadlessGame.StartHome();
        game.View<Settings>().Open();
        game.Run(0.5);

        Assert.False(game.IsShown(Settings.Names.FullScreenButton) || game.IsShown(Settings.Names.QuitButton));
    }

    [Fact]
    public void Escape_does_nothing_during_the_tutorial_even_on_a_desktop()
    {
        using var game = HeadlessGame.StartHome(SaveKind.New, options: Desktop);
        var shown = UIManager.Find()!.GetActiveUIDebugInfo();

        game.PressBack();
        game.Run(0.5);

        Assert.Equal(shown, UIManager.Find()!.GetActiveUIDebugInfo());
        Assert.False(game.View<Settings>().IsDisplayed());
    }

    [Fact]
    public void Enter_presses_the_main_button_of_the_dialog_on_top_and_nothing_where_it_has_none()
    {
        using var game = StationPlay.Start(
            SaveKind.Rich,
            () => PlayerData.Upgrade.SetLevel(ZoneElement.Generator01, 0, 6)
        );
        var price = new NextLevel(StationZone.Restroom, ZoneElement.Restroom, 0).Price;
        var money = StationPlay.Money;
        game.TapZone(StationZone.Restroom);

        game.Press(Key.Confirm);
        game.Run(0.5);

        Assert.Equal(money - price, StationPlay.Money);
        game.PressBack();
        game.Run(0.5);
        var settings = game.View<Settings>();
        settings.Open();
        game.Press(Key.Confirm);
        game.Run(0.5);
        Assert.True(settings.IsDisplayed());
        Assert.Equal(money - price, StationPlay.Money);
    }

    [Fact]
    public void Enter_collects_on_the_welcome_back_page_as_its_button_does()
    {
        using var game = HeadlessGame.StartHome();
        game.Run(1);
        game.RestartHome(after: TimeSpan.FromHours(2));
        var page = game.View<UI.Pages.Offline>();
        Assert.True(page.IsDisplayed());
        var money = StationPlay.Money;

        game.Press(Key.Confirm);
        game.Run(1);

        Assert.False(page.IsDisplayed());
        Assert.True(StationPlay.Money > money);
    }

    [Fact]
    public void Plus_minus_and_the_arrow_keys_move_the_view_unless_a_screen_covers_it()
    {
        using var game = HeadlessGame.StartHome();
        var rig = Stage.Find<CameraController>()!;
        var middle = Screen.Size / 2f;
        var size = rig.CurrentZoom;

        game.Press(Key.ZoomIn);
        game.Run(1);
        Assert.Equal(size / 1.16f, rig.CurrentZoom, 0.01f);

        var ground = rig.Camera.ScreenRay(middle).OnGround()!.Value;
        game.Press(Key.Right);
        game.Press(Key.Up);
        game.Run(1);
        var seen = rig.Camera.WorldToScreen(ground);
        Assert.Equal(middle.X - Screen.Size.Y * 0.1f, seen.X, 2f);
        Assert.Equal(middle.Y - Screen.Size.Y * 0.1f, seen.Y, 2f);

        game.View<Settings>().Open();
        game.Run(0.5);
        var (zoom, position) = (rig.CurrentZoom, rig.Owner.Position);
        game.Press(Key.ZoomOut);
        game.Press(Key.Left);
        game.Run(1);
        Assert.Equal((zoom, position), (rig.CurrentZoom, rig.Owner.Position));
    }
}
