/*
 * Builds a snapshot of the player for the support chat from the save, the user id and the purchase
 * state. The fields agents see go into a JSON object, with the five balances nested under one key;
 * later changes show only after another call.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brixo;

/// <summary>What the support team is told of the player.</summary>
internal static class PlayerDescription
{
    public static SupportUser Now(PlayerSave save)
    {
        var (id, isPaying) = (UserIDGenerator.GetUserID(), IAPManager.IsPayingUser);
        var data = new JsonObject
        {
            ["rating"] = save.General.GetStationRank(),
            ["paying"] = isPaying ? "yes" : "no",
            ["station"] = save.General.FirstLocationRank == 0 ? "first" : "second",
            ["currency"] = new JsonObject
            {
                ["money"] = Balance(save, Currency.Money),
                ["diamonds"] = Balance(save, Currency.Diamonds),
                ["keys1"] = Balance(save, Currency.Keys1),
                ["keys2"] = Balance(save, Currency.Keys2),
                ["keys3"] = Balance(save, Currency.Keys3),
            },
        };
        // The id is used twice: "42" gives the name "Player 42" and the server id "42".
        return new SupportUser("Player " + id, id, isPaying ? "paying" : "non-paying", data.ToString());
    }

    /// <summary>As text, since a balance may outgrow a JSON number.</summary>
    private static string Balance(PlayerSave save, Currency currency) =>
        save.General.GetMoney(currency).ToString(CultureInfo.InvariantCulture);
}
