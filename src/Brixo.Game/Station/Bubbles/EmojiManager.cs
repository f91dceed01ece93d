namespace Brixo.Station.Bubbles;

/// <summary>Now and then lets a passenger show what they felt, or leave a tip instead.</summary>
public sealed class EmojiManager(EmojiTable table, Widget moodCanvas, Widget tipCanvas) : Component
{
    /// <summary>Below this time scale, time counts as stopped.</summary>
    internal const float StoppedTimeScale = 0.01f;

    /// <summary>Mood bubbles that have closed, kept for the next moods; they go with the scene.</summary>
    private readonly Stack<EmojiBubble> closedMoods = new();
    private Action<EmojiBubble>? keepClosed;

    public EmojiTable Table { get; set; } = table;

    public void OnEmojiEvent(Passenger passenger, EmojiEvent emojiEvent)
    {
        var entry = EntryOf(emojiEvent);
        if (
            entry is null
            || EmojiBubble.InstanceCount >= Table.MaxEmojis
            || entry.Chance < Dice.For(DrawPurpose.Passenger).Value
        )
            return;

        if (entry.DelayRandomMax > 0f)
            ShowLater(entry, passenger);
        else
            ShowDueBubble(entry, passenger);
    }

    public void ShowEmoji(EmojiEventData entry, Passenger passenger)
    {
        if (entry.EmojiTypes.Length == 0)
            return;

        var type = Dice.For(DrawPurpose.Passenger).Pick(entry.EmojiTypes);
        if (!Table.Emojis.TryGetValue(type, out var sprite))
        {
            Log.Error("EmojiManager: Emoji sprite not found for " + type);
            return;
        }

        // Last among the moods, as a new one would be, so that it is drawn over those shown before it.
        if (!closedMoods.TryPop(out var bubble))
            bubble = EmojiBubble.Template.Spawn(moodCanvas);
        else
            moodCanvas.AddChild(bubble.Owner);
        bubble.SetEmoji(sprite, passenger.Owner, keepClosed ??= closedMoods.Push);
    }

    public EmojiBubbleQTE ShowQTEEmoji(Passenger passenger)
    {
        var isRuby = ShouldShowRubyQTE();
        var bubble = EmojiBubbleQTE.Template.Spawn(tipCanvas);
        bubble.SetEmoji(passenger, isRuby);
        if (isRuby)
        {
            FieldItemManager.Instance?.SetPendingItemInBubble(FieldItemType.Ruby, true);
            AnalyticsEvent.Create("x3_promo_ruby_appeared").Send();
        }

        return bubble;
    }

    /// <summary>One ruby at a time, and none once its promotion has run.</summary>
    public static bool ShouldShowRubyQTE() =>
        QTEManager.Instance is { } incidents
        && QTEManager.IsTipsTutorialShown()
        && Time.Scale >= StoppedTimeScale
        && !PlayerData.IAP.X3PromoActivated
        && FieldItemManager.Instance is { } items
        && !items.HasItemOfType(FieldItemType.Ruby)
        && !items.HasPendingItemInBubble(FieldItemType.Ruby)
        && Dice.Value < incidents.Rules.RubyQteChance;

    protected override void Start() => WhileAlive(GameEvents.Instance.OnEmojiEvent, OnEmojiEvent);

    private EmojiEventData? EntryOf(EmojiEvent emojiEvent)
    {
        foreach (var entry in Table.EmojiEvents)
        {
            if (entry.EmojiEvent == emojiEvent)
                return entry;
        }

        return null;
    }

    /// <summary>The timer is the passenger's, so it is dropped if they leave meanwhile.</summary>
    private void ShowLater(EmojiEventData entry, Passenger passenger) =>
        Tween.After(passenger, Dice.Range(0f, entry.DelayRandomMax), () => ShowDueBubble(entry, passenger)).Unscaled();

    private void ShowDueBubble(EmojiEventData entry, Passenger passenger)
    {
        if (QTEManager.Instance?.ShouldShowQTE() == true)
            ShowQTEEmoji(passenger);
        else
            ShowEmoji(entry, passenger);
    }
}
