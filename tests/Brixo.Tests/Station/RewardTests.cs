/*
 * Checks that a reward shown as icons flying to a counter is credited in full and only once. The
 * constructor builds a bare canvas with an EffectsManager, and the tests compare the balance
 * before, during and after the flight. The second group breaks the flight off, since a reward not
 * yet landed must not be lost.
 */
namespace Brixo.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.StartState();
    private readonly EffectsManager effects;

    public RewardTests()
    {
        var canvas = Stage.Active.Add(new Canvas("Rewards"));
        // One counter serves as the target for money, gems and keys alike.
        var counter = canvas.AddChild(new Widget { Anchor = Anchor.TopLeft, Size = new Vector2(80f) });
        effects = canvas.Add(
            new EffectsManager(canvas, PlayerSave.Current.General)
            {
                HudMoney = counter,
                HudGems = counter,
                HudKeys = counter,
            }
        );
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Currency.Money, 7, 5)]
    [InlineData(Currency.Money, 12_345, 12)]
    [InlineData(Currency.Money, 1_000_000, 20)]
    [InlineData(Currency.Diamonds, 25, 20)]
    [InlineData(Currency.Coupons, 25, 10)]
    [InlineData(Currency.Keys3, 1, 1)]
    public void Icons_credit_the_whole_amount_as_they_arrive(Currency currency, int amount, int icons)
    {
        var before = PlayerData.General.GetMoney(currency);
        EffectsManager.Play(new Vector2(500f), currency, amount);
        game.Run(1.5);
        // After 1.5 seconds the icons are still in the air and nothing is credited. The number of
        // icons depends on the currency as well: 25 diamonds make 20, 25 coupons make 10.
        Assert.Equal((icons, before), (Stage.FindAll<EffectFlying>().Count, PlayerData.General.GetMoney(currency)));
        Assert.True(Sprites.Exists(Stage.Find<EffectFlying>()!.Icon.Sprite!));

        game.Run(1);
        // Amounts that do not divide evenly must arrive whole. For 12,345 on 12 icons, 1,028 each
        // would leave 9 over.
        Assert.Equal(before + amount, PlayerData.General.GetMoney(currency));
        Assert.Null(Stage.Find<EffectFlying>());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("leave")]
    [InlineData("no counter")]
    public void A_reward_is_paid_once_even_when_its_flight_cannot_end(string mishap)
    {
        var before = PlayerData.General.GetMoney(Currency.Diamonds);
        // Without a counter the icons have nowhere to fly to.
        if (mishap == "no counter")
            effects.HudGems = null;
        effects.PlayDiamondEffect(default, 7);
        if (mishap == "leave")
        {
            // Leaving the scene has to pay at once, as the check follows without any game time
            // passing.
            SceneRouter.Leaving.Raise();
            Assert.Equal(before + 7, PlayerData.General.GetMoney(Currency.Diamonds));
        }

        // The restart comes with the reward unfinished in the quit case and already paid in the
        // leave case. Both must end at exactly 7 more, so it is neither lost nor paid twice.
        game.Restart();
        Assert.Equal(before + 7, PlayerData.General.GetMoney(Currency.Diamonds));
    }
}
