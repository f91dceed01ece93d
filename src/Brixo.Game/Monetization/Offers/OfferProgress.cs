namespace Brixo;

/// <summary>
/// Where the current instance of an offer stands, read from the save. Only the first unclaimed step can be taken,
/// and each step's delay counts from the previous claim, so a chain is taken strictly in order.
/// </summary>
public static class OfferProgress
{
    /// <summary>After expiry, the current step can still be taken for this long.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromHours(24);

    private static OffersPlayerData Saved => PlayerData.Offers;

    public static int FullMask(OfferDefinition offer) => (int)((1L << offer.StepCount) - 1);

    public static bool IsCompleted(OfferDefinition offer) =>
        offer.HasSteps && Saved.GetClaimedMask(offer.Id) == FullMask(offer);

    public static bool IsInstanceActive(OfferDefinition offer, DateTime now) =>
        Saved.GetInstances(offer.Id) > 0 && Saved.GetExpires(offer.Id) > now && !IsCompleted(offer);

    public static bool IsInstanceInGrace(OfferDefinition offer, DateTime now)
    {
        if (Saved.GetInstances(offer.Id) <= 0 || IsCompleted(offer))
            return false;

        var expires = Saved.GetExpires(offer.Id);
        return expires != DateTime.MinValue && expires <= now && now - expires <= Grace;
    }

    /// <summary>-1 when every step is claimed.</summary>
    public static int FirstUnclaimedIndex(OfferDefinition offer)
    {
        var mask = Saved.GetClaimedMask(offer.Id);
        for (var index = 0; index < offer.StepCount; index++)
        {
            if ((mask & (1 << index)) == 0)
                return index;
        }

        return -1;
    }

    public static bool IsStepClaimed(OfferDefinition offer, int index) =>
        index is >= 0 and < OfferDefinition.MostSteps && (Saved.GetClaimedMask(offer.Id) & (1 << index)) != 0;

    public static DateTime GetStepUnlockTime(OfferDefinition offer, int index) =>
        index < 1 || index >= offer.StepCount
            ? DateTime.MinValue
            : Saved.GetLastClaim(offer.Id).AddMinutes(offer.Steps![index].UnlockDelayMinutes);

    public static bool IsStepUnlocked(OfferDefinition offer, int index, DateTime now) =>
        index >= 0 && index == FirstUnclaimedIndex(offer) && GetStepUnlockTime(offer, index) <= now;

    public static bool IsStepAvailable(OfferDefinition offer, int index, DateTime now) =>
        IsInstanceActive(offer, now) && IsStepUnlocked(offer, index, now);

    public static int ClaimedCount(OfferDefinition offer)
    {
        var count = 0;
        for (var index = 0; index < offer.StepCount; index++)
        {
            if (IsStepClaimed(offer, index))
                count++;
        }

        return count;
    }

    public static bool AnyPaidStepClaimed(OfferDefinition offer)
    {
        for (var index = 0; index < offer.StepCount; index++)
        {
            if (offer.Steps![index].Kind == OfferStepKind.Paid && IsStepClaimed(offer, index))
                return true;
        }

        return false;
    }
}
