namespace Brixo;

/// <summary>What purchases leave in the save. These count by being there.</summary>
public static class PurchaseKeys
{
    public const string Buyer = "buyer";
    public const string NoAds = "noads";
    public const string PackDeal = "pack_deal";
    public const string PackSpecial = "pack_special";
    public const string PackStarter = "pack_starter";
    public const string WelcomeBonus = "brixo_general_welcome_bonus";

    internal static string OfTransaction(string id) => "brixo_iap_transaction_" + id;
}
