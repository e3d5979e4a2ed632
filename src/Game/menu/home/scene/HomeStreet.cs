/*
 * Sets up a street scene with the camera at z -5.6, the officer and dog near the origin and the
 * car behind them at 5.6; only the scenery is merged, and the figures stay apart from it.
 */
namespace SirenStreet;

/// <summary>The officer, dog and patrol car, waiting for the next call.</summary>
public static class HomeStreet
{
    private const float Length = 48f;

    public static SceneObject Build()
    {
        Camera camera = new Camera { FieldOfView = 46f, Lighting = Daylight.Day }.At(0f, 1.9f, -5.6f);
        camera.Object.LookAt(new Vector3(0f, 1.35f, 0f));

        Person officer = People.Officer(0, Mood.Smile).At(-0.35f, 0f, 0f).Turned(170f);
        officer.Animator.StartingIn(nameof(Clips.HandsOnHips));
        Dog dog = Dog.Make(DogBreed.Shepherd).At(0.62f, 0f, 0.1f).Turned(205f);
        dog.Animator.StartingIn(Dog.Sit);

        // The scenery's centre lies at 48 / 2 - 6 = 18, which puts the street's end at 18 + 24 =
        // 42.
        return new SceneObject(
            "Street",
            camera,
            new SceneObject("Scenery", Streets.Dressed(Length), Streets.End().At(0f, 0f, Length / 2f))
                .At(0f, 0f, Length / 2f - 6f).MergeStatic(),
            Cars.Make(PoliceCars.Patrol).At(0.5f, 0f, 5.6f).Turned(212f),
            officer,
            dog);
    }
}
