/*
 * Photographs each breed idle, then two of them in five states from lower down and further to the
 * side. Shoot lets the animation run for a moment before the picture, so that the pose is under
 * way.
 */
namespace SirenStreet.Playtest;

public sealed class DogsSheet : GallerySheet
{
    public override string Name => "dogs";

    public override int Columns => 5;

    public override (int Width, int Height) TileSize => (300, 260);

    public override void Fill(Studio studio)
    {
        foreach (DogBreed breed in DogBreed.All)
            Shoot(breed, Dog.Idle, new Vector3(1.7f, 1.2f, 2.1f), 0.2f);
        foreach (DogBreed breed in (DogBreed[])[DogBreed.Shepherd, DogBreed.All[6]])
        {
            foreach (string state in (string[])[Dog.Idle, Dog.Walk, Dog.Sniff, Dog.Sit, Dog.Bark])
                Shoot(breed, state, new Vector3(2.8f, 0.9f, 0.8f), 0.58f);
        }

        void Shoot(DogBreed breed, string state, Vector3 from, float seconds)
        {
            // Stage has to come before Aim, because it replaces the camera.
            studio.Stage(Dog.Make(breed)).Animator.Play(state);
            studio.Aim(from, new Vector3(0f, 0.48f, 0.1f), 26f);
            Studio.Run(seconds);
            studio.Shoot($"{breed.Name}: {state}");
        }
    }
}
