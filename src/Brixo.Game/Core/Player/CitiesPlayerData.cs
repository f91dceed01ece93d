namespace Brixo.Core;

/// <summary>Which destinations are unlocked, and what each has earned today. Today's earnings are not saved.</summary>
public sealed class CitiesPlayerData
{
    public const int MaxCities = 20;

    /// <summary>How many cards may serve one city.</summary>
    public const int MaxBuses = 24;

    private readonly int[] dailyRevenue = new int[MaxCities];
    private readonly KeyFamily<int, FlagKey> unlocked = new(city =>
        FlagKey.Strict(SaveScope.Station, KeyName.Of($"brixo_city_{city:D2}_unlocked"))
    );

    public void Unlock(int index)
    {
        unlocked[index].Set(true);
        AnalyticsEvent.Create(KeyName.Of($"unlock_city_{index:D2}")).Send();
        NewPlayerAnalytics.LogCityUnlocked(index);
    }

    public bool IsUnlocked(int index) => unlocked[index].Get();

    /// <summary>Deletes the unlock, so the city is locked again.</summary>
    public void Forget(int index) => unlocked[index].Delete();

    /// <summary>The owned cards that serve this city.</summary>
    public int GetAssignedCount(int index)
    {
        var cards = PlayerData.Cards;
        var count = 0;
        foreach (var model in CardsData.Cards.Keys)
        {
            for (var perk = 0; perk < CardData.PerkCount; perk++)
            {
                if (
                    cards.IsUnlocked(model, perk)
                    && cards.IsAssigned(model, perk)
                    && cards.GetCity(model, perk) == index
                )
                    count++;
            }
        }

        return count;
    }

    public void AddDailyRevenue(int index, int amount) => dailyRevenue[index] += amount;

    public int GetDailyRevenue(int index) => dailyRevenue[index];

    public void ResetDailyRevenue() => Array.Clear(dailyRevenue);
}
