/*
 * Checks the built people by measurement instead of by picture: mesh size and normals, bones after
 * posing, and the state left behind by hiding, cloning and a ragdoll fall. Tests of pure poses
 * make a person and call Posed directly, with no scene running. Tests of the animator, face or
 * physics first spawn the person and then step time, since their effects are read only after
 * frames have passed. Positions are compared within small tolerances.
 */
using SirenStreet.Art;
using SirenStreet.LomarHelper;

namespace SirenStreet.Tests;

public sealed class PeopleTests : EngineTest
{
    private static readonly Look[] Everybody =
        [.. Officers.All, .. Cast.Civilians, .. Cast.Robbers, Cast.Captain, Cast.Prisoner];

    [Theory]
    [InlineData(Detail.Fine, 3800)]
    [InlineData(Detail.Coarse, 900)]
    public void EveryLookMakesASoundMeshWithinItsBudget(Detail detail, int mostTriangles)
    {
        // Two looks sharing one FigureMesh would lower the distinct count, so this also fails if a
        // look is listed twice in Everybody.
        Assert.Equal(Everybody.Length, Everybody.Select(FigureMesh.Of).Distinct().Count());
        Assert.All(Everybody, look =>
        {
            MeshData mesh = FigureMesh.Of(look).Build(detail);
            Assert.InRange(mesh.TriangleCount, 400, mostTriangles);
            Assert.InRange(mesh.Bounds.Min.Y, -0.005f, 0.005f);
            Assert.InRange(mesh.Bounds.Max.Y, 1.78f, 2.1f);
            // Written as a negated "less than" so that a NaN normal is caught too: any comparison
            // with NaN is false, and the negation turns that into a hit.
            Assert.DoesNotContain(mesh.Indices, i => !(MathF.Abs(mesh.Vertices[i].Normal.Length() - 1f) < 0.01f));
        });
    }

    [Fact]
    public void FeetKeepTheirPlaceOnTheGroundAtTheGaitsSpeed()
    {
        (Gait Gait, Clip Clip)[] walks =
        [
            (Gait.Walk, Clips.Walk), (Gait.Run, Clips.Run), (Gait.Trudge, Clips.SadWalk),
            (Gait.Trudge, Clips.DrunkWalk), (Gait.Shuffle, Clips.CuffedWalk), (Gait.Sneak, Clips.Sneak),
        ];
        Person person = People.Make(Cast.Student);
        foreach ((Gait gait, Clip clip) in walks)
        {
            // The two moments lie early and late in the time the foot is down. A toe that slides
            // between them means clip and gait speed disagree.
            AssertNear(ToeAt(0.3f), ToeAt(0.85f), 0.015f);
            Assert.InRange(ToeAt(0.5f).Y, -0.01f, 0.01f);

            Vector3 ToeAt(float shareOfStep)
            {
                float seconds = shareOfStep * gait.Grounded * gait.Seconds;
                // The body is carried forward by speed times time, which must cancel the foot's
                // backward travel within the clip.
                person.At(0f, 0f, gait.Speed * seconds).Posed(clip, seconds);
                return person[Bone.RightFoot].PointToWorld(new Vector3(0f, -Skeleton.AnkleHeight, 0.14f));
            }
        }
    }

    [Fact]
    public void NoClipSnapsALimbOrSinksIt()
    {
        const float Instant = 1f / 240f;
        Bone[] ends = [Bone.Head, Bone.LeftHand, Bone.RightHand, Bone.LeftFoot, Bone.RightFoot];
        Person person = People.Make(Cast.Student);
        foreach ((string name, Clip clip) in Clips.All)
        {
            // The driving and riding clips may take a hand, foot or head down to -0.1; the others
            // must keep these bones above 0.03.
            float lowest = clip == Clips.Drive || clip == Clips.Ride ? -0.1f : 0.03f;
            for (float seconds = 0f; seconds <= clip.Length; seconds += Instant)
            {
                // Rotations are read before the new pose overwrites them. At zero seconds they
                // still belong to the previous clip, so that turn counts as 0.
                Quaternion[] before = Array.ConvertAll(ends, bone => person[bone].Rotation);
                person.Posed(clip, seconds);
                foreach ((int i, Bone bone) in ends.Index())
                {
                    float turn = seconds == 0f ? 0f : Quaternion.Angle(before[i], person[bone].Rotation);
                    Assert.True(turn < 15f, $"{name} turns {bone} by {turn} at {seconds} s.");
                    Assert.True(person[bone].Position.Y > lowest, $"{name} sinks {bone} at {seconds} s.");
                }
            }
        }
    }

    [Fact]
    public void AGrippingHandStaysOnItsPointHoweverTheBodyTurns()
    {
        Person person = People.Make(Cast.Student);
        foreach (Vector3 bend in (Vector3[])[Vector3.Zero, new(20f, 15f, -10f)])
        {
            person.Posed(Stances.Driving with { Torso = bend });
            foreach (Side side in Enum.GetValues<Side>())
                AssertNear(Stances.WheelRim.On(side), person.Grip(side).Position, 0.01f);
        }
    }

    [Fact]
    public void AMoodSetWhileHiddenShowsAndOutlastsSwitchingOff()
    {
        Person person = Spawn(People.Make(Cast.Banker).Hidden());
        float shut = person[Bone.LowerLip].LocalPosition.Y;
        person.Face.Mood = Mood.Shocked;
        // The second round shows the person again without setting the mood, so a mood lost on
        // hiding fails there.
        for (int showing = 0; showing < 2; showing++)
        {
            person.Show();
            Step(2);
            Assert.True(person[Bone.LowerLip].LocalPosition.Y < shut - 0.02f);
            person.Hide();
        }
    }

    [Fact]
    public void ACloneActsOnItsOwnBonesAndStates()
    {
        Person original = Spawn(People.Make(Cast.Banker, Mood.Angry));
        Person copy = Spawn(original.Clone());
        copy.Animator.State("Surrender", Clips.HandsUp).Play("Surrender");
        copy.Face.Mood = Mood.Sad;
        StepSeconds(0.5f);

        Assert.True(copy[Bone.LeftHand].Position.Y > original[Bone.LeftHand].Position.Y + 0.5f);
        Assert.True(Quaternion.Angle(copy[Bone.LeftBrow].LocalRotation, original[Bone.LeftBrow].LocalRotation) > 20f);
        // A newly made banker must not know the state, or the copy's addition has leaked into
        // something people share.
        Assert.False(People.Make(Cast.Banker).Animator.HasState("Surrender"));
    }

    [Fact]
    public void ARagdollFallsDownAndGetsUpWhole()
    {
        // The box is 1 high and centred at -0.5, which puts its top at height 0.
        Spawn(new BoxCollider { Size = new Vector3(40f, 1f, 40f) }.At(0f, -0.5f, 0f));
        Person person = Spawn(People.Make(Cast.Burglar));
        RagdollController ragdoll = person.AddRagdoll();
        // The animator is off while physics moves the bones, and comes back only after the ragdoll
        // is switched off.
        person.Animator.Enabled = false;
        ragdoll.ChangeRagdoll(true);
        StepSeconds(4f);
        Assert.InRange(person.Head.Position.Y, 0.05f, 0.6f);

        ragdoll.ChangeRagdoll(false);
        person.Animator.Enabled = true;
        Person unhurt = Spawn(People.Make(Cast.Burglar));
        Step(2);
        foreach (Bone bone in (Bone[])[Bone.Head, Bone.LeftHand, Bone.RightFoot])
            AssertNear(unhurt[bone].Position, person[bone].Position);
    }

    [Fact]
    public void ATalkingWalkerAllocatesNothing()
    {
        Person person = Spawn(People.Make(Cast.Student));
        person.Face.Talking = true;
        person.Hold(new SceneObject("Baton"));
        person.Animator.Play(nameof(Clips.Walk));
        StepSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        // Under 1000 bytes over 100 steps leaves less than 10 a step, too little for even one
        // small object in each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
