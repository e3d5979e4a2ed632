namespace SirenStreet;

/// <summary>One crime's weapon: where it hides, where it is shown when found, and what changes around it.</summary>
/// <param name="sceneActiveObjects">Shown while the case is played.</param>
/// <param name="sceneCloseObjects">Shown once it is solved.</param>
/// <param name="fakeWeapon">The weapon as the lens sees it, inside its hiding place.</param>
/// <param name="realWeapon">The weapon itself, brought out once found.</param>
public sealed record Weapons(
    PositionRotationHolder weaponFoundTransform,
    SceneObject[] sceneActiveObjects,
    SceneObject[] sceneCloseObjects,
    SceneObject fakeWeapon,
    SceneObject realWeapon,
    PrintsReveal fingerPrintAnimator);
