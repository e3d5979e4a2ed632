/*
 * Photographs particle effects at two moments each, next to an officer who gives the scale. For
 * each entry of Shots, Fill stages a new set, aims the camera, plays the effect and runs the clock
 * to the early and then the late time. A further effect needs only a new entry.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Each effect early and late, beside a figure for scale.</summary>
public sealed class EffectsSheet : GallerySheet
{
    /// <summary>
    /// Early and Late both count seconds from Play, so Late must be the larger. Explosion is
    /// entered twice to get four moments.
    /// </summary>
    private static readonly (Func<Particles> Make, float Early, float Late, float Distance)[] Shots =
    [
        (Effects.Confetti, 0.25f, 1.3f, 9f),
        (() => Effects.ScreenConfetti(), 0.3f, 1.3f, 6f),
        (() => Effects.Sparkle().At(0f, 1f, 0f), 0.5f, 1.3f, 4f),
        (() => Effects.SparkleBurst().At(0f, 1f, 0f), 0.12f, 0.35f, 4f),
        (() => Effects.GlowMarker(), 0.7f, 1.6f, 5f),
        (Effects.Dust, 0.15f, 0.4f, 5f),
        (() => Effects.Smoke(), 0.9f, 2.5f, 6f),
        (Effects.Fire, 0.8f, 2.5f, 6f),
        (Effects.Explosion, 0.08f, 0.25f, 12f),
        (Effects.Explosion, 0.5f, 0.9f, 12f),
        (() => Effects.Sparks(stream: true).At(0f, 0.8f, 0f), 0.15f, 0.7f, 4f),
        (() => Effects.MuzzleFlash().At(0f, 1f, 0f).Turned(90f), 0.02f, 0.05f, 3f),
        (Effects.SpeedLines, 0.4f, 0.8f, 6f),
        (() => Effects.HitStars().At(0f, 1.2f, 0f), 0.08f, 0.3f, 4f),
        (() => Effects.Puff().At(0f, 1f, 0f), 0.1f, 0.3f, 4f),
        (() => Effects.Spray().At(1f, 1.4f, -0.3f).Turned(-90f), 0.25f, 1f, 5f),
        (() => Effects.ElectricArcs().At(-0.8f, 1f, -0.2f), 0.3f, 0.7f, 5f),
        (() => Effects.DustTrail(), 0.3f, 0.9f, 4f),
    ];

    public override string Name => "effects";

    public override void Fill(Studio studio)
    {
        foreach ((Func<Particles> make, float early, float late, float distance) in Shots)
        {
            SceneObject set = studio.Stage(new SceneObject("Set", People.Officer(0).At(-0.8f, 0f, 0.2f).Turned(160f)));
            App.Game.Root.GetBelow<Model>().Tint = Palette.Asphalt.Lighter(0.2f);
            // Camera and target rise with distance: at 12 the camera is at y 3.4 and looks at y 2,
            // at 3 it is at 1.6 and looks at 0.875.
            studio.Aim(new Vector3(0f, 1f + distance / 5f, -distance), new Vector3(0f, 0.5f + distance / 8f, 0f));
            Particles effect = make();
            // The effect is known by its object's name; renamed, it would play in the set through
            // the narrow lens.
            bool ridesCamera = effect.Object.Name == "Speed lines";
            studio.Camera.FieldOfView = ridesCamera ? 60f : 32f;
            effect.Under(ridesCamera ? studio.Camera : set).Play();
            Studio.Run(early);
            studio.Shoot($"{effect.Object.Name} {early} s");
            Studio.Run(late - early);
            studio.Shoot($"{late} s");
        }
    }
}
