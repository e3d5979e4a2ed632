/*
 * Builds the level's figures and binds their clips to the names under which other classes play
 * them. Officer binds one clip for each state through FenceCharacterController.NameOf, which
 * PlayAnimation uses as well. Crowd makes one walk for each entry of FencePeopleBehaviours.Styles,
 * and Walker binds them as Walk0 to Walk3, the names that Spawn puts together. The clips of the
 * officer are static fields built from a few shared poses, so a change to such a pose reaches all
 * that derive from it.
 */
namespace SirenStreet.FenceLevel;

/// <summary>The clips of the officer at the roll, and of the people who walk into his fence.</summary>
internal static class FenceActs
{
    private const int CrowdSize = 20;

    private static readonly ArmPose OnRoll = new(0.19f, 0.95f, 0.42f)
    {
        Palm = Vector3.Forward, Fingers = new(0.3f, 1f, 0f), Shape = HandShape.Open, Anchored = 1f,
    };

    /// <summary>
    /// The speed is that of the fence without upgrades: 3 units a second × 0.42 = 1.26. Static
    /// fields are set from top to bottom, so this must stay above Push and PushHard, just as
    /// ToCamera must stay above its loops.
    /// </summary>
    private static readonly Gait Shoving = new(1.26f, 0.7f) { Lean = 24f, Crouch = 0.07f };

    private static readonly Clip Push =
        Shoving.ToClip((stance, _) => stance with { Head = new(-20f, 32f, 0f), BothArms = OnRoll });

    /// <summary>
    /// The same gait with a deeper lean and twice the crouch. The shift is added to the gait's own,
    /// which would otherwise be lost. The head's second value swings between 34 and 46, and since
    /// both waves use whole multiples of the angle, they meet their start again after a full turn.
    /// </summary>
    private static readonly Clip PushHard =
        (Shoving with { Lean = 34f, Crouch = 0.14f }).ToClip((stance, angle) => stance with
        {
            Shift = stance.Shift + Vector3.Back * 0.16f,
            Head = new(-30f, 40f + 6f * Maths.Sin(6f * angle), 5f * Maths.Cos(5f * angle)),
            BothArms = OnRoll.Moved(0f, -0.08f, 0f),
        });

    /// <summary>
    /// The base of the stretching, brow, flexing and leaping loops, which replace only the parts
    /// they name.
    /// </summary>
    private static readonly Stance ToCamera =
        Stance.Standing with { Hips = new(0f, 25f, 0f), Torso = new(0f, 20f, 0f), Head = new(-6f, 15f, 0f) };

    private static readonly Stance Winded = Stance.Standing with
    {
        Shift = new(0f, -0.1f, -0.22f),
        Hips = new(22f, 0f, 0f),
        Torso = new(18f, 10f, 0f),
        Head = new(-24f, 28f, 0f),
        BothArms = new(0.17f, 0.56f, 0.08f) { Anchored = 1f },
        BothLegs = new(0.17f, 0f, -0.1f),
    };

    private static readonly Clip Stretch = Motion.Loop(1.2f,
        ToCamera with { BothArms = Arms.Wide },
        ToCamera with { BothArms = Arms.Triumph, Torso = new(-12f, 20f, 8f) });

    private static readonly Clip WipeBrow = Motion.Loop(0.9f,
        ToCamera with { LeftArm = Arms.OnHip, RightArm = Arms.Saluting.Moved(-0.14f, 0f, 0.08f) },
        ToCamera with { LeftArm = Arms.OnHip, RightArm = Arms.Saluting.Moved(0.12f, -0.02f, 0f) });

    private static readonly Clip Flex = Motion.Loop(1f,
        ToCamera with { BothArms = Arms.Triumph.Moved(0.08f, -0.26f, 0f) },
        ToCamera.Breathing(2f) with { BothArms = Arms.Triumph.Moved(0f, -0.14f, 0f), Shift = new(0f, -0.05f, 0f) });

    private static readonly Clip Leap = Motion.Loop(0.6f,
        ToCamera with { Shift = new(0f, -0.12f, 0f), BothArms = Arms.Guard },
        ToCamera with { Shift = new(0f, 0.3f, 0f), BothArms = Arms.Triumph, BothLegs = new(0.17f, 0.34f, -0.1f, 35f) });

    public static Person Officer()
    {
        (FenceAnimationStates State, Clip Clip, Mood Mood)[] acts =
        [
            (FenceAnimationStates.Idle, Clips.Idle, Mood.Neutral),
            (FenceAnimationStates.ArmStrech, Stretch, Mood.Blowing),
            (FenceAnimationStates.Sweat, WipeBrow, Mood.Nervous),
            (FenceAnimationStates.Rest, Motion.Loop(0.5f, Winded, Winded.Breathing(3f)), Mood.Dazed),
            (FenceAnimationStates.Push, Push, Mood.Angry),
            (FenceAnimationStates.PushHard, PushHard, Mood.Straining),
            (FenceAnimationStates.Taunt, Flex, Mood.Sly),
            (FenceAnimationStates.Death, Clips.Fall, Mood.Dazed),
            (FenceAnimationStates.Victory0, Leap, Mood.Joy),
            (FenceAnimationStates.Victory1, Flex, Mood.Joy),
        ];
        Person officer = ChosenOfficer.Figure();
        // A state added to the enum needs a row above, since PlayAnimation asks for NameOf(state)
        // without checking that a clip is bound to it.
        foreach ((FenceAnimationStates state, Clip clip, Mood mood) in acts)
            officer.Acting(FenceCharacterController.NameOf(state), clip, mood);
        // Agrees with the Taunt that FenceCharacterController assumes at first and after a reset.
        // With another start, PlayAnimation would take Taunt to be playing already and skip it.
        officer.Animator.StartingIn(nameof(FenceAnimationStates.Taunt));
        // The name must match the one that ShowStamina sets and StrainedFace reads.
        officer.Face.Animator.Parameter("Blend");
        return officer;
    }

    public static FencePeopleBehaviours[] Crowd()
    {
        float[] speeds = [.. FencePeopleBehaviours.Styles.Select(style => style.Speed)];
        // The order follows Styles: Spawn plays Walk{style} and moves at the speed of the same
        // index, so swapping two entries would give a walker the wrong stride for its speed.
        Clip[] walks =
        [
            new Gait(speeds[0], 0.7f)
                .ToClip((stance, _) => stance with { Head = new(-22f, 0f, 0f), BothArms = Arms.BehindBack }),
            new Gait(speeds[1], 0.6f) { Swing = 1.8f, Lift = 0.16f }.ToClip(),
            (Gait.Run with { Speed = speeds[2] }).ToClip((stance, _) => stance with { BothArms = Arms.Wide }),
            (Gait.Sneak with { Speed = speeds[3] }).ToClip((stance, _) => stance with { BothArms = Arms.Shielding }),
        ];
        // Take gives fewer walkers if the cast is shorter than CrowdSize.
        return [.. Cast.Civilians.Take(CrowdSize).Select(look => Walker(look, walks))];
    }

    private static FencePeopleBehaviours Walker(Look look, Clip[] walks)
    {
        Person figure = People.Make(look).Acting("Death", Clips.Fall.Event(0f, "Bump"), Mood.Dazed).Turned(90f);
        figure.Model.ForcedDetail = Detail.Coarse;
        foreach ((int style, Clip walk) in walks.Index())
            figure.Acting($"Walk{style}", walk, Mood.Smile);

        Particles stars = Effects.HitStars().Scaled(0.7f).Waiting().At(0.2f, 1.5f, 0f);
        // The fall raises Bump at its very start, so the stars burst as soon as OnTriggerEnter
        // plays Death, and FencePeopleBehaviours needs no reference to them.
        figure.Animator.On("Bump", stars.Play);
        // As a trigger, the sphere reports touches to OnTriggerEnter without blocking the way. It
        // sits at chest height, from 0.76 to 1.24 above the figure's origin.
        return new FencePeopleBehaviours { animator = figure.Animator }
            .With(new SphereCollider(0.24f) { IsTrigger = true, Centre = Vector3.Up })
            .Holding(figure, stars);
    }
}
