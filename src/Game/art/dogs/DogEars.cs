/*
 * Picks the ear shape that DogRecipe models, and Puffed also turns on the clipped coat with its
 * puffs on head, legs and tail.
 */
namespace SirenStreet.Art;

public enum DogEars
{
    Pricked,
    /// <summary>
    /// Folded and Long share one branch of the ear recipe and differ there in length and tilt.
    /// </summary>
    Folded,
    Long,
    Puffed,
}
