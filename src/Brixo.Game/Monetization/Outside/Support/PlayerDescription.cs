using System.Globalization;
using System.Text.Json.Nodes;

namespace Brixo;

/// <summary>What the support team is told of the player.</summary>
internal static class PlayerDescription
{
    public static SupportUser Now()
    {
        var (id, isPaying) = (UserIDGenerator.GetUserID(), PlayerData.IAP.IsPayingUser);
        var data = new JsonObject
        {
            ["rating"] = PlayerData.General.GetStationRank(),
            ["paying"] = isPaying ? "yes" : "no",
            ["station"] = PlayerData.General.FirstLocationRank == 0 ? "first" : "second",
            ["currency"] = new JsonObject
            {
                ["money"] = Balance(Currency.Money),
                ["diamonds"] = Balance(Currency.Diamonds),
                ["keys1"] = Balance(Currency.Keys1),
                ["keys2"] = Balance(Currency.Keys2),
                ["keys3"] = Balance(Currency.Keys3),
            },
        };
        return new SupportUser("Player " + id, id, isPaying ? "paying" : "non-paying", data.ToString());
    }

    /// <summary>As text, since a balance may outgrow a JSON number.</summary>
    private static string Balance(Currency currency) =>
        PlayerData.General.GetMoney(currency).ToString(CultureInfo.InvariantCulture);
}
