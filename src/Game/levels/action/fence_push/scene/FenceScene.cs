/*
 * Assembles the level and returns its manager with the whole scene beneath it. `Build` makes the
 * officer and character controller first, then the screen, and hands both to `Push`, which adds
 * the fence, ground and effects. What must travel with the officer, such as the camera, hangs
 * under `character.parent`; the two treadmills take that same object as their walker and recycle
 * fence pieces and ground tiles around it. The crowd is held beside that parent, so it does not
 * ride along.
 */
namespace SirenStreet.FenceLevel;

/// <summary>Puts the fence push together. The camera travels beside the officer, looking across the border.</summary>
public static class FenceScene
{
    private const int FencePieces = 40;
    private const int GroundTiles = 7;

    private static readonly Lighting Noon =
        Lighting.SunnyDay with { SunDirection = new Vector3(-0.5f, -0.75f, -0.3f), ShadowDistance = 20f };

    /// <summary>
    /// The drop grows as it rises to 0.26 at 0.18 s, then shrinks as it falls to -0.15 while still
    /// moving outward.
    /// </summary>
    private static readonly Clip Dripping = Clip.Loop(0.45f)
        .Key(0f, Pose.Rest.Move(Pose.Self, 0f, 0.1f, 0.2f).Scale(Pose.Self, 0.4f))
        .Key(0.18f, Pose.Rest.Move(Pose.Self, 0f, 0.26f, 0.42f).Scale(Pose.Self, 1.2f))
        .Key(0.45f, Pose.Rest.Move(Pose.Self, 0f, -0.15f, 0.62f).Scale(Pose.Self, 0.5f));

    public static FenceGameManager Build()
    {
        // A yaw of -90 would look straight across the border; -112 turns the view partly back
        // along the fence already laid.
        Camera camera = new Camera { Lighting = Noon, FieldOfView = 52f }.At(5.2f, 3.3f, 2f).Turned(18f, -112f, 0f);
        Person officer = FenceActs.Officer().At(0f, 0f, -0.18f);
        var character = new FenceCharacterController
        {
            fenceAniamtor = officer.Animator,
            body = officer.Model,
            head = officer.Face.Animator,
            immiPeople = FenceActs.Crowd(),
            parent = new SceneObject("Pusher", camera, officer, Opener(), FarSide(), Horizon.Desert(80f)),
        };
        // Attached afterwards because the face needs the character controller, which itself is
        // built from the officer.
        officer.With(new StrainedFace { officer = officer, character = character });

        FenceUIManager ui = FenceHud.Build();
        var head = new FollowObject { followOffset = Vector3.Up * 0.05f };
        FencePushController push = Push(character, ui, head);
        // The input drives the push controller: its `character` is `push`, not the
        // `FenceCharacterController`.
        return new FenceGameManager
        {
            uiManager = ui, headFollower = head, characterController = character, gameCamera = camera,
        }
            .Holding(character.Holding([character.parent, .. character.immiPeople]), push, head, ui,
                new FenceInputController { character = push });
    }

    private static FencePushController Push(FenceCharacterController character, FenceUIManager ui, FollowObject head)
    {
        // Collected into an array because the pieces are used twice, as the treadmill's children
        // and as `fenceParts`. A lazy query would build a second, unrelated set. Forty pieces of
        // 0.5 cover 20 metres.
        Model[] pieces = [.. Enumerable.Range(0, FencePieces).Select(_ => FencePiece(FenceField.PieceLength))];
        Treadmill fence = new Treadmill { walker = character.parent, spacing = FenceField.PieceLength, trail = 12f }
            .Holding(pieces);
        // A reused piece is hidden so that it does not stand ahead of the roll before the fence
        // gets there.
        fence.Reused += piece => piece.Get<Model>().Enabled = false;

        // Seven tiles of 18 metres cover 126. Of these 75.6 trail behind the walker, the way the
        // camera is turned, which leaves about 50 ahead. The first tile starts at -74.6.
        const float Behind = FenceField.TileLength * GroundTiles * 0.6f;
        var ground = new Treadmill
        {
            walker = character.parent, spacing = FenceField.TileLength, trail = Behind, start = 1f - Behind,
        };
        // The extra 12 metre piece ends at the origin, so a fence already stands behind the
        // officer at the start.
        var push = new FencePushController
        {
            pushStats = FenceLevels.Stats,
            peopleSpawnOffset = new Vector3(0f, 0f, 0.9f),
            charColors = [Color.Hex(0xFF8A7A), Color.White],
            fence = Piece.Of(FenceField.Roll).Object,
            baseFences = new SceneObject("Fence", fence, FencePiece(12f)),
            env = ground.Holding(Enumerable.Range(0, GroundTiles).Select(FenceField.Tile)).Object,
            characterController = character,
            uiManager = ui,
            levelManager = new FenceLevelManager { levelsDistance = FenceLevels.Distances },
            sweating = new SceneObject("Sweat", Enumerable.Range(0, 5).Select(Drop)).Under(head),
            particles = [Effects.Confetti().At(0f, 1.2f, 0.3f).Under(character.parent).Object],
            fenceParts = pieces,
        };
        // The sweat and confetti are left out because they already hang under the head follower
        // and the character's parent.
        return push.Holding(push.fence, push.baseFences, push.env, push.levelManager);
    }

    /// <summary>It ends at its origin. Its parent stands 0.3 beyond the officer's track.</summary>
    private static Model FencePiece(float length) => Piece.Of(length, FenceField.Slats)
        .At(FenceField.FenceX + 0.3f, 0f, 0f).Tagged(FencePeopleBehaviours.FenceTag)
        .With(new BoxCollider(0.1f, 2f, length) { Centre = new Vector3(0f, 1f, -length / 2f) });

    // A piece appears once all of it has left the roll. Until then, the loose end of the roll stands in for it.
    private static SceneObject Opener() => new SceneObject("Opener",
            Piece.Of(FenceField.PieceLength, FenceField.Slats).At(-0.012f, -0.01f, FenceField.PieceLength))
        .At(FenceField.FenceX, 0f, FencePushController.Reach - FenceField.PieceLength)
        .With(new BoxCollider(0.3f, 2f, 2f) { IsTrigger = true, Centre = new Vector3(0f, 1f, -1f) })
        .With(new AutoOpener());

    /// <summary>
    /// A wall whose near face is at x = 5.5, on the officer's side of the fence. It reaches 100
    /// metres each way and travels with the officer.
    /// </summary>
    private static SceneObject FarSide() => new SceneObject("Far side").At(6f, 1f, 0f)
        .Tagged(FencePeopleBehaviours.FarSideTag).With(new BoxCollider(1f, 2f, 200f));

    /// <summary>
    /// Five drops at 72 degrees fill the circle. Speeds from 0.8 to 1.2 give loops of about 0.56 to
    /// 0.38 s, so they fall out of step.
    /// </summary>
    private static SceneObject Drop(int number) => new SceneObject("Drop",
        Piece.Of(FenceField.Droplet).Shadowless()
            .With(new Animator().State("Drip", Dripping, speed: 0.8f + 0.1f * number)))
        .Turned(72f * number);
}
