/*
 * Assembles a figure from the shared skeleton: Make builds the bones, hangs the model, animator
 * and face on them, then dresses and poses it through its Person.
 */
namespace SirenStreet.Art;

public static class People
{
    private const float ClipFade = 0.15f;

    /// <summary>
    /// Built once from all the clips; Make gives each figure its own clone of the plan.
    /// </summary>
    private static readonly ICloneable CommonStates =
        Clips.All.Aggregate(new Animator(), (animator, entry) => animator.State(entry.Name, entry.Clip)).Plan;

    /// <summary>A figure facing +z with its feet at the origin, idling.</summary>
    public static Person Make(Look look, Mood mood = Mood.Neutral)
    {
        var root = new SceneObject("Person");
        SceneObject[] bones = Skeleton.Build(root);
        root.Add(new Model { Bones = bones, BindPoses = Skeleton.BindPoses });
        root.Add(new Animator { Plan = (AnimatorPlan)CommonStates.Clone(), DefaultFade = ClipFade });
        Face.AddTo(bones[(int)Bone.Face]);

        // Added last, because SetLook needs the model and face at once.
        Person person = root.Add(new Person());
        person.SetLook(look);
        person.Face.Mood = mood;
        return person.Posed(Stance.Standing);
    }

    /// <summary>An officer in the skin of that index.</summary>
    public static Person Officer(int skin, Mood mood = Mood.Neutral) => Make(Officers.All[skin], mood);
}
