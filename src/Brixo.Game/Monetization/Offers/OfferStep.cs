namespace Brixo;

/// <summary>One link of a chain: claimed with a tap, or bought as a product.</summary>
/// <param name="Sku">The product of a paid step; ignored for a free one.</param>
/// <param name="UnlockDelayMinutes">After the previous claim; the first step unlocks when the instance starts.</param>
public sealed record OfferStep(OfferStepKind Kind, OfferReward[] Rewards, string Sku = "", int UnlockDelayMinutes = 0);
