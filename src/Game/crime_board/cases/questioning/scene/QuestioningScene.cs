/*
 * Assembles the case in one pass of Build and returns the controller that holds everything. The
 * interface, figures and props come first, because the manager is constructed from them. The
 * stages come after the manager, because their speeches call back into it, and the clicks are
 * wired last. Suspects, names, props and interviews are matched purely by position, so their
 * orders must agree.
 */
using static SirenStreet.InterviewLayout;
using static SirenStreet.QuestioningAnimManager;
using static SirenStreet.QuestioningManager;

namespace SirenStreet;

/// <summary>Puts the questioning case together: the room, both suspects, their interviews and the interface.</summary>
public static class QuestioningScene
{
    /// <summary>
    /// A changed copy, so the shared SunnyDay stays as it is. Normalising brings the direction to
    /// length one, about (-0.27, -0.91, 0.32).
    /// </summary>
    private static readonly Lighting Lamplight = Lighting.SunnyDay with
    {
        SunDirection = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.35f)),
        ShadowDistance = 8f,
    };

    /// <summary>
    /// The order decides who gets which name, prop and interview: index 0 is Gina with the pizza
    /// cutter, index 1 is Vera with the stage pistol.
    /// </summary>
    private static readonly Look[] Interviewed = [Suspects.GinaFalco, Suspects.VeraLune];
    private static readonly int[] Names = [Texts.GinaFalco, Texts.VeraLune];

    public static QuestioningController Build()
    {
        var camera = new Camera { Lighting = Lamplight, FieldOfView = 48f }.At(CameraSpot).Turned(CameraAngles);
        var hud = new QuestioningHud();
        SceneObject table = InterviewRoom.Table(out SceneObject hinge);
        Person[] figures = [.. Interviewed.Select(Seated)];
        PropThrow[] props =
        [
            Thrown(new SceneObject("Pizza cutter", InterviewProps.PizzaCutter().Turned(0f, 70f, 0f)), flag: null),
            Thrown(InterviewProps.StagePistol(out SceneObject flag), flag),
        ];
        var anims = new QuestioningAnimManager();
        // Stages start empty and are filled below, since building them needs this manager.
        var manager = new QuestioningManager
        {
            animManager = anims,
            stages = [],
            suspectBox = hud.Words.Object,
            choiceBoxParent = hud.Answers,
            choice1Box = hud.First.Object,
            choice2Box = hud.Second.Object,
            gun = new SceneObject("Thrown", props.Select(prop => prop.Object)),
            decisionPanel = hud.Decision,
            jailPanel = hud.Jail,
            suspectTxt = hud.Words.Label,
            choice1Txt = hud.First.Label,
            choice2Txt = hud.Second.Label,
            table = new TableFlip { hinge = hinge },
            suspectName = hud.Name.Label,
            names = Names,
        };
        // Figures and props are looked up by the interview's index, so an interview without a
        // matching entry in both would throw here.
        manager.stages = [.. Interviews.All.Select((tree, i) => Stage(tree, figures[i], props[i], manager))];
        hud.Wire(manager);

        return new QuestioningController { manager = manager, levelCam = camera }.Holding(
            camera, InterviewRoom.Build(), table, manager.table, manager.gun,
            new SceneObject("Suspects", figures), manager, anims, hud.Root);
    }

    /// <summary>
    /// Turns one interview into a stage, with one speech for each exchange in the same order.
    /// </summary>
    private static CheckStage Stage(Exchange[] tree, Person figure, PropThrow prop, QuestioningManager manager)
    {
        Speech[] speeches = [.. tree.Select(exchange => new Speech(exchange.Line, exchange.Next, exchange.DirectNext))];
        // Zip pairs each speech with the exchange it was made from, whose Then picks the manager's
        // method to run after the line. Any value other than these two leaves the speech without a
        // handler from here.
        foreach ((Exchange exchange, Speech speech) in tree.Zip(speeches))
        {
            if (exchange.Then == AfterLine.FlipTable)
                speech.afterSuspectTalkAction += manager.OnJokerDevirme;
            else if (exchange.Then == AfterLine.GoOn)
                speech.afterSuspectTalkAction += manager.SetSpeech;
        }

        return new CheckStage
        {
            body = figure.Object,
            bodyAnimator = figure.Animator,
            headAnimator = figure.Face,
            gunAnimator = prop,
            speechies = speeches,
        };
    }

    /// <summary>
    /// Registers the body states under the names that the animation manager and manager declare, so
    /// a clip is found only if both sides use the same constant. TalkStates needs at least three
    /// entries. The table throw is a one-shot clip, hence its follow-on to BodyIdle.
    /// </summary>
    private static Person Seated(Look look)
    {
        // The copy sets CloseUp for this case alone and leaves the shared look in Suspects
        // unchanged.
        Person figure = People.Make(look with { CloseUp = true });
        figure.Animator
            .Parameter(Talking)
            .Parameter(BodyIdle)
            .State(BodyIdle, SuspectClips.Idle)
            .State(TalkStates[0], SuspectClips.TalkWithOneHand)
            .State(TalkStates[1], SuspectClips.TalkWithBothHands)
            .State(TalkStates[2], SuspectClips.TalkPointing)
            .State(BodyScare, SuspectClips.Scared)
            .State(BodySad, SuspectClips.Sad)
            .State(FlipState, SuspectClips.ThrowTable, then: BodyIdle)
            .StartingIn(BodyIdle);
        return figure.At(SuspectSeat).Turned(180f);
    }

    /// <summary>
    /// The prop begins hidden and carries its own throw, with the three places it passes through.
    /// Flag is null for a prop without one, such as the cutter.
    /// </summary>
    private static PropThrow Thrown(SceneObject prop, SceneObject? flag) => prop.Hidden().Add(new PropThrow
    {
        fromHand = PropInHand, onTable = PropOnTable, flownTo = PropOnFloor, flag = flag,
    });
}
