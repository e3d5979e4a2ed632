/*
 * Build of a body, which ArmMesh.Girth turns into arm thickness.
 */
namespace SirenStreet.Art;

public enum Physique
{
    Regular,
    Slim,
    Heavy,
    Muscular,
}
