/*
 * Names the moods by which the emoji table keys its pictures.
 */
namespace Brixo.Station.Bubbles;

public enum EmojiType
{
    Angry,
    Worried,
    Happy,
    Bored,
    Disgusted,
    Excited,
    Panick,
    Sleepy,
    Shy,
    Excited2,
    Relieved,
    Hungry,
}
