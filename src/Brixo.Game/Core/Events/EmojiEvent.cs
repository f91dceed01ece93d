namespace Brixo.Core;

/// <summary>What a passenger reacts to.</summary>
public enum EmojiEvent
{
    QueueFull,
    GotThrough,
    GotThroughSpeedup,
    GoingToBus,
}
