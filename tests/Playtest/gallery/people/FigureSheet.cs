/*
 * Gives the sheets of people their staging, close-up view and captions. Stage aims at the whole
 * figure, so a closer view must be set after it.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>A sheet of people, who are turned round to face the sun and the camera.</summary>
public abstract class FigureSheet : GallerySheet
{
    protected static Person Stage(Studio studio, Look look, Mood mood = Mood.Neutral, float turn = 20f)
    {
        Person person = studio.Stage(People.Make(look, mood).Turned(180f + turn));
        studio.Aim(new Vector3(0f, 1.6f, -4.2f), new Vector3(0f, 1.02f, 0f), 30f);
        return person;
    }

    protected static void CloseUp(Studio studio) =>
        studio.Aim(new Vector3(0f, 1.62f, -1.7f), new Vector3(0f, 1.54f, 0f), 28f);

    protected static string Caption(Look look, Detail detail = Detail.Fine)
    {
        // The name is that of the first field equal to the look once CloseUp is cleared; First
        // throws if none matches. The triangles are still counted with CloseUp as given.
        string name = typeof(Cast).GetFields().Concat(typeof(Officers).GetFields())
            .First(field => (look with { CloseUp = false }).Equals(field.GetValue(null))).Name;
        return $"{name}: {FigureMesh.Of(look).Build(detail).TriangleCount}";
    }
}
