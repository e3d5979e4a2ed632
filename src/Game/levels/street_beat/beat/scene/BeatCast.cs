/*
 * Turns a Passerby record into an NpcController standing at its place on the street. Make builds
 * the figure and its hidden handcuffs, gives it a run path and fills in the card, the replies and
 * the flags. Pocket adds the thing carried, if there is one, and Resist sets up a fight for those
 * who resist. WalkEndAt works apart from these and tells where the walk stops for a given last
 * place.
 */
using SirenStreet.MoreUtils;
namespace SirenStreet.Beatwalk;

/// <summary>
/// Makes the people of a layout from the tables: figure, card, questioning, pockets, and what they do.
/// </summary>
internal static class BeatCast
{
    // Tucked in at the waist, above the hips: the middle of the heights that the search drag can bring the hands to,
    // whether the aim locked on from near or far.
    private const float PocketHeight = 0.15f, PocketForward = 0.17f, PocketSide = 0.17f;
    /// <summary>
    /// WalkEndAt adds this to the last stand and divides by the walk's length, which gives a
    /// fraction of the walk. On a walk from Z 0 to 60, say, a stand at 27 gives 30 / 60 = 0.5.
    /// </summary>
    private const float WalkPastStand = 3f;

    private static readonly PositionRotationValues HeldUp =
        new(new Vector3(0f, -0.04f, 0.8f), new Vector3(-15f, 180f, 0f));

    public static NpcController Make(
        Passerby who, int place, Vector3 street, Camera camera, StreetCop_UIManager panels, SceneObject layout)
    {
        // Guilt picks the mood, and the portrait below is given the same one, so the face and the
        // card photo agree.
        Person figure = People.Make(who.Look, who.IsCriminal ? Mood.Sly : Mood.Smile).Learn(isOfficer: false);
        Vector3 stand = BeatPlaces.Stand(place);
        // Everybody gets a run path, runner or not; isrunner is a separate flag.
        BezierPath run = BeatStreets.RunPath(stand, BeatPlaces.FirstObstacleZ - 7f);
        run.Object.Named($"{who.Name} runs").Under(layout);
        SceneObject cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Under(figure.Hips).At(0f, 0.02f,
            0.22f).Hidden().Object;
        var root = new SceneObject(who.Name, figure, cuffs).At(stand).Turned(place % 2 == 0 ? -110f : 110f);
        // Only the kinds of the replies are set here. Their wording is in Passerby.Texts, built
        // from the same steps in the same order, so step and reply indexes line up between the
        // two.
        var npc = new NpcController
        {
            myID = new NPCIDCartData
            {
                profilePhoto = Pictures.Portrait(who.Look, who.IsCriminal ? Mood.Sly : Mood.Smile),
                npcCrime_1 = who.Name,
                isCriminal = who.IsCriminal,
            },
            myDialog = new NPCDialogs
            {
                questionAnswerDoubles = [.. who.Steps.Select(step => new QuestionAnswerDoubles
                {
                    selectableDialog =
                        [.. step.Replies.Select(reply => new SelectableDialog { selectionType = reply.Kind })],
                })],
            },
            handCuffs = cuffs,
            runRoadController = root.Add(new PoliceMovementRoadController { policeRef = root, runPath = run }),
            charCatherController = root.Add(new CharCatherController
            {
                charAnimator = figure.Animator,
                isPolice = false
            }),
            figure = figure,
            isrunner = who.IsRunner,
            isVIDEO = who.IsVip,
            isRemaining = who.IsRemaining,
            isWanted = who.Wanted is not null,
            wantedID = who.Wanted ?? default,
            myContraBands = who.Item is { } item ? [Pocket(figure, item)] : [],
        };
        // The stand is measured from the street, so street is added to put the fight where the
        // figure is.
        if (who.IsRemaining)
            npc.resistance = Resist(figure, street + stand, BeatPlaces.FightEye(stand), camera, panels, layout);
        return root.Add(npc);
    }

    /// <summary>Where along the walk the walk ends, when someone at this place is the last of a layout.</summary>
    public static float WalkEndAt(int place) =>
        (BeatPlaces.Stand(place).Z + WalkPastStand - BeatPlaces.WalkStartZ)
        / (BeatPlaces.WalkEndZ - BeatPlaces.WalkStartZ);

    private static ContrabandItemController Pocket(Person figure, Contraband kind)
    {
        Model thing = PocketThings.Make(kind);
        // Made along with the figure but switched off, so the thing carries no outline until it is
        // enabled.
        var outline = thing.Object.Add(new Outline { Enabled = false, Width = 7f });
        return thing.Under(figure.Hips).At(PocketSide, PocketHeight, PocketForward).Turned(0f, 0f, 80f)
            .Object.Add(new ContrabandItemController
            {
                outlines = [outline],
                toCamPosRot = HeldUp,
                itemLocalId = PocketThings.NameOf(kind),
                kind = kind,
            });
    }

    private static NpcController.Resistance Resist(
        Person figure, Vector3 at, Vector3 fromEye, Camera camera, StreetCop_UIManager panels, SceneObject layout)
    {
        Vector3 eye = at + fromEye;
        var fight = new FightScene(camera, at, eye, HitCoordinate.XY);
        fight.HitManager.isBorderCheck = null;
        fight.ReportTo(borderUI: panels);
        fight.Hud.PepperButton.Hide();
        fight.Tray.tazer.paysUpFront = true;
        fight.Tray.TakingUp += panels.StepBackToFight;
        SceneObject knife = SuspectActs.Arm(figure, fight.HitManager);
        // Looks at a point 1.25 above the stand. The position cancels out and leaves Up * 1.25 -
        // fromEye: a fromEye of (0, 1.6, -3), for example, gives (0, -0.35, 3), a slight look
        // down.
        Vector3 sight = at + Vector3.Up * 1.25f - eye;
        return new NpcController.Resistance(
            fight.Tray, figure.Animator, knife, eye, Quaternion.Facing(sight).EulerAngles);
    }
}
