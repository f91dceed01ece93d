namespace Brixo.UI.Hud;

/// <summary>Rolls the money counter towards the balance, fast while it is far off, and never past it.</summary>
internal sealed class RollingMoney(Label moneyText) : Component
{
    private const int NothingShown = -1;

    /// <summary>A stride is a tenth of the gap, but at least 1.</summary>
    private const int StridesInGap = 10;
    private const float StridesPerSecond = 160f;

    /// <summary>Keeps an absurd gap within what a float can hold.</summary>
    private const float LongestStride = 1e30f;

    private BigInteger moneyInUI = NothingShown;

    /// <summary>The part of a unit left over from earlier steps.</summary>
    private float moneyBuffer;

    protected override void Update() => AnimateMoney();

    private void AnimateMoney()
    {
        var balance = PlayerData.General.GetMoney(Currency.Money);
        if (moneyInUI == balance)
            return;

        var next = moneyInUI == NothingShown ? balance : moneyInUI + Advance(balance - moneyInUI);
        if (next == moneyInUI)
            return;

        moneyInUI = next;
        moneyText.Text = next.Format();
    }

    private BigInteger Advance(BigInteger gap)
    {
        var distance = BigInteger.Abs(gap);
        var stride = Math.Clamp((float)(distance / StridesInGap), 1f, LongestStride);
        moneyBuffer += stride * Time.Delta * (gap.Sign * StridesPerSecond);

        var whole = MathF.Truncate(moneyBuffer);
        moneyBuffer -= whole;
        return gap.Sign * BigInteger.Min(distance, new BigInteger(Math.Abs(whole)));
    }
}
