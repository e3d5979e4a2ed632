/*
 * Assembles torso, limbs and head into one mesh from a look.
 */
namespace SirenStreet.Art;

/// <summary>The recipe for a whole figure, bound to the <see cref="Skeleton"/>.</summary>
public static class FigureMesh
{
    public static Mesh Of(Look look) => Mesh.Of(Build, look);

    private static void Build(MeshBuilder b, Look look)
    {
        using MeshBuilder.Scope roundness = b.Smoothness(look.CloseUp ? 2f : 1f);
        new TorsoMesh(b, look).Build();
        // Each pass builds an arm and a leg for one side.
        foreach (Side side in b.Sides())
        {
            ArmMesh.Build(b, look, side);
            LegMesh.Build(b, look, side);
        }

        // Head parts are modelled around the head's own origin; the face rebinds its moving
        // features to finer bones.
        using (b.On(Bone.Head))
        using (b.At(0f, Skeleton.HeadHeight, 0f))
        {
            new HeadMesh(b, look).Build();
            new FaceMesh(b, look).Build();
            new HairMesh(b, look).Build();
            HatMesh.Build(b, look);
        }
    }
}
