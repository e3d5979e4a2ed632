/*
 * Lists the moods a face can act, numbered from 0 without gaps because Face uses the value as an
 * index into the state names.
 */
namespace SirenStreet.Art;

public enum Mood
{
    Neutral,
    Smile,
    Joy,
    Nervous,
    Angry,
    Shocked,
    Sad,
    Drunk,
    Blowing,
    Sly,
    Straining,
    Dazed,
}
