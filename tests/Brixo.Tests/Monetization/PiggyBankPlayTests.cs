/*
 * Fills the piggy bank by claiming missions in a running home scene, then breaks it through its
 * popup. The setup unlocks the bank and marks its tutorial and today's promo as seen.
 */
using Brixo.UI.Popups;

namespace Brixo.Tests;

public sealed class PiggyBankPlayTests
{
    private static PiggyBankPlayerData Saved => PlayerData.PiggyBank;

    private static int Diamonds => (int)PlayerData.General.GetMoney(Currency.Diamonds);

    [Fact]
    public void Claimed_missions_fill_the_bank_until_it_is_broken_for_its_diamonds()
    {
        using var game = HeadlessGame.StartHome(adjust: () =>
        {
            (Saved.IsUnlocked, Saved.TutorialSeen) = (true, true);
            PrefWrapper.SetInt(DailyPromoOpener.LastDayKey, DailyPromoOpener.DayStamp());
        });
        game.Run(0.5);
        // The claim that the row's button makes; some rewards bring sticker packs whose popups would cover it.
        var missions = game.View<UI.Popups.Missions>();
        // The limit of 13 ends the loop even if the bank never fills, and the amount check below
        // then fails.
        for (var claim = 0; claim < 13 && !PiggyBankManager.IsFull; claim++)
        {
            PlayerData.Missions.MarkCompleted(PlayerData.Missions.GetActiveTask(0));
            missions.OnTaskClick(0);
            game.Run(1.5);
        }

        Assert.Equal(25, Saved.Amount);
        Assert.Equal("FULL!", game.Find(PiggyBankFeature.IconName).Find<Tag>()!.Text);
        UIManager.Find()!.CloseAllUIs();
        game.Run(1);
        var before = Diamonds;

        game.Tap(PiggyBankFeature.IconName);
        game.Tap($"{PiggyBank.Names.Popup}/{PiggyBank.Names.ClaimButton}");
        // The tap alone pays nothing yet; the diamonds arrive while the next three seconds run.
        Assert.Equal(before, Diamonds);
        game.Run(3);

        Assert.Equal(before + 25, Diamonds);
        // Breaking the first bank moves on to tier index 1 and starts it empty.
        Assert.Equal((1, 0), (Saved.TierIndex, Saved.Amount));
        Assert.False(game.IsShown("Popup - Piggy Bank/Button - Buy"));
    }
}
