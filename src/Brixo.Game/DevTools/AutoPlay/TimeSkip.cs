using System.Globalization;

namespace Brixo.DevTools.AutoPlay;

/// <summary>
/// When every mission is stuck: an hour away, as if the player had left and come back, and a line of the station's
/// rank in the statistics file.
/// </summary>
internal sealed class TimeSkip(AutoPlayBot bot, BotContext bots)
{
    private const int SecondsSkipped = 3600;

    /// <summary>Skips made by this bot, over all its runs.</summary>
    public int Count { get; private set; }

    public bool SkipTime()
    {
        bot.LogDebug("Executing time skip - setting offline time to 1 hour ago");
        Count++;
        try
        {
            bot.LogDebug($"Time skip #{Count} - setting offline time to 1 hour ago");
            bots.Hub.OnApplicationDebugFocus(false);
            bots.Save.SkipTime(SecondsSkipped);
            bots.Hub.OnApplicationDebugFocus(true);
            bot.LogDebug($"Time skip #{Count} completed - failed task counters will be reset");
            var line = string.Create(CultureInfo.InvariantCulture, $"{Count},{bots.Save.General.GetStationRank()}\n");
            Files.Append(Files.InDataFolder(AutoPlayBot.StatsFile), line);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            bot.LogDebug($"Error during time skip: {failure.Message}");
        }

        return true;
    }
}
