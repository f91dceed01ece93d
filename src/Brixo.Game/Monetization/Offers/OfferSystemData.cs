namespace Brixo;

/// <summary>Publishes the scene's offer catalogue to the whole process, and checks it once.</summary>
public sealed class OfferSystemData(OfferCatalogue catalogue) : Component
{
    public static IReadOnlyList<OfferDefinition> Offers => Current.Offers;

    /// <summary>Products that count as a purchase, but make nobody a payer and raise no upsell.</summary>
    public static IReadOnlyList<string> TripwireSkus => Current.TripwireSkus;

    /// <summary>Groups with an icon of their own: the general icon and the wildcard leave them alone.</summary>
    public static IReadOnlyList<string> PinnedGroups => Current.PinnedGroups;

    /// <summary>The last catalogue that woke; it stays when its scene goes.</summary>
    public static OfferCatalogue Current
    {
        get => Shared<Holder>.Value.Catalogue;
        set => Shared<Holder>.Value.Catalogue = value;
    }

    public static OfferDefinition? GetOffer(string? id)
    {
        foreach (var offer in Offers)
        {
            if (string.Equals(offer.Id, id, StringComparison.Ordinal))
                return offer;
        }

        return null;
    }

    public static bool IsPinnedGroup(string? group) => !string.IsNullOrEmpty(group) && Contains(PinnedGroups, group);

    public static bool IsTripwireSku(string? sku) => !string.IsNullOrEmpty(sku) && Contains(TripwireSkus, sku);

    /// <summary>Logs every paid product that two offers able to run together both sell; changes nothing.</summary>
    public static void AssertUniquePaidSkus()
    {
        var owners = new Dictionary<string, OfferDefinition>(StringComparer.Ordinal);
        foreach (var offer in Offers)
        {
            foreach (var step in offer.Steps ?? [])
            {
                if (step.Kind != OfferStepKind.Paid || step.Sku.Length == 0)
                    continue;

                if (!owners.TryGetValue(step.Sku, out var owner) || owner == offer)
                    owners[step.Sku] = offer;
                else if (!OfferManager.SharesExclusionGroup(owner, offer))
                    Log.Error(
                        $"[Offers] Sku {step.Sku} is used by both '{owner.Id}' and '{offer.Id}', which can be active together - a purchase could be credited to the wrong chain"
                    );
            }
        }
    }

    protected override void Wake()
    {
        Current = catalogue;
        AssertUniquePaidSkus();
    }

    private static bool Contains(IReadOnlyList<string> list, string value)
    {
        foreach (var entry in list)
        {
            if (string.Equals(entry, value, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    private sealed class Holder
    {
        public OfferCatalogue Catalogue = OfferCatalogue.Empty;
    }
}
