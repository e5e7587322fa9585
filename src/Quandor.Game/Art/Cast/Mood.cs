/*
 * Keys the expression table in Faces, where a mood without an entry makes Draw throw.
 */
namespace Quandor.Game.Art;

/// <summary>What a face shows.</summary>
public enum Mood
{
    Calm, Joy, Smile, Laugh, Sad, Cry, Angry, Scared, Amazed, Sly, Love, Sleep, Sick, Dizzy, Worried, Bored, Proud, Shy,
    Cold, Hot, Think, Yawn, Shout, Hurt, Confused, Wink, Evil, Serious, Peace, Yum, Starry, Out,
}
