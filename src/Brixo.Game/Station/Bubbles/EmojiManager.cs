namespace Brixo.Station.Bubbles;

/// <summary>Now and then lets a passenger show what they felt, or leave a tip instead.</summary>
/// <param name="hub">The scene's, whose emoji events it answers.</param>
/// <param name="incidents">Decides when a bubble is a tip.</param>
/// <param name="fieldItems">Drops the ruby that a tip may hold.</param>
public sealed class EmojiManager(
    EmojiTable table,
    Widget moodCanvas,
    Widget tipCanvas,
    GameEvents hub,
    QTEManager incidents,
    FieldItemManager fieldItems
) : Component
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
        var isRuby = ShouldShowRuby();
        var bubble = EmojiBubbleQTE.Template(hub, fieldItems).Spawn(tipCanvas);
        bubble.SetEmoji(passenger, isRuby);
        if (isRuby)
        {
            fieldItems.SetPendingItemInBubble(FieldItemType.Ruby, true);
            AnalyticsEvent.Create("x3_promo_ruby_appeared").Send();
        }

        return bubble;
    }

    /// <summary>Asks the scene's manager; without one there is no ruby.</summary>
    public static bool ShouldShowRubyQTE() => Singleton<EmojiManager>.Instance?.ShouldShowRuby() ?? false;

    /// <summary>One ruby at a time, and none once its promotion has run.</summary>
    public bool ShouldShowRuby() =>
        !incidents.IsDestroyed
        && QTEManager.IsTipsTutorialShown()
        && Time.Scale >= StoppedTimeScale
        && !fieldItems.Rubies.HasRun
        && !fieldItems.IsDestroyed
        && !fieldItems.HasItemOfType(FieldItemType.Ruby)
        && !fieldItems.HasPendingItemInBubble(FieldItemType.Ruby)
        && Dice.Value < incidents.Rules.RubyQteChance;

    protected override void Wake() => Singleton<EmojiManager>.Instance ??= this;

    protected override void Start() => WhileAlive(hub.OnEmojiEvent, OnEmojiEvent);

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
        if (!incidents.IsDestroyed && incidents.ShouldShowQTE())
            ShowQTEEmoji(passenger);
        else
            ShowEmoji(entry, passenger);
    }
}
