namespace Brixo.Station.Bubbles;

/// <param name="MaxEmojis">Mood bubbles alive at once; tips do not count.</param>
/// <param name="Emojis">The key of each emoji's picture.</param>
/// <param name="EmojiEvents">Of an event listed twice, the first entry counts.</param>
public sealed record EmojiTable(
    int MaxEmojis,
    IReadOnlyDictionary<EmojiType, string> Emojis,
    EmojiEventData[] EmojiEvents
)
{
    public const string File = "tables/emoji.json";

    public static EmojiTable Read() => ContentFile.Read<EmojiTable>(File);
}

/// <param name="DelayRandomMax">Real seconds by which the bubble may be late.</param>
public sealed record EmojiEventData(EmojiEvent EmojiEvent, float Chance, float DelayRandomMax, EmojiType[] EmojiTypes);
