namespace Brixo;

/// <param name="ClaimThreshold">Diamonds banked before the contents can be taken.</param>
/// <param name="Capacity">The most the bank holds on this tier.</param>
/// <param name="ProductId">What buys the contents; empty for a tier taken for free.</param>
/// <param name="GemsMultiplier">On the diamonds per mission; zero or less counts as 1.</param>
public readonly record struct PiggyBankTier(
    int ClaimThreshold,
    int Capacity,
    string ProductId = "",
    float GemsMultiplier = 1f
)
{
    public bool IsFree => string.IsNullOrEmpty(ProductId);

    public float EffectiveMultiplier => GemsMultiplier > 0f ? GemsMultiplier : 1f;
}
