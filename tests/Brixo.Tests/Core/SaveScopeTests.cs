namespace Brixo.Tests;

/// <summary>A key says which save its feature means it for, and its name must put it there.</summary>
public sealed class SaveScopeTests
{
    [Theory]
    [InlineData("brixo_upgrade_kiosk_0_level", SaveScope.Station, false)]
    [InlineData("brixo_upgrade_kiosk_1_level", SaveScope.Home, true)]
    [InlineData("brixo_settings_humming", SaveScope.Home, false)]
    [InlineData("brixo_settings_whistling", SaveScope.Station, true)]
    [InlineData("brixo_general_currency_money", SaveScope.Home, true)] // Also against the game's own key.
    [InlineData("brixo_cards_halloween_0", SaveScope.Home, false)] // A special bus is the player's on every map,
    [InlineData("brixo_cards_halloween_0_city", SaveScope.Station, false)] // but where it runs is the station's.
    [InlineData("brixo_cards_minnow_9", SaveScope.Home, true)]
    public void A_key_whose_name_puts_it_in_the_other_save_is_an_error_once_made(
        string name,
        SaveScope scope,
        bool isWrong
    )
    {
        using var game = HeadlessGame.StartState();

        _ = new IntKey(scope, name);
        _ = new IntKey(scope, name);

        Assert.True(SavedKeys.Made.ContainsKey(name));
        Assert.Equal(isWrong, game.Log.TakeErrors().Any(error => error.Contains(name, StringComparison.Ordinal)));
    }
}
