/*
 * Builds the drivers and the days from the plain data in PullOverDrivers and PullOverDays. Drivers
 * comes first, since Days takes its result and looks up each role's character by position. Every
 * driver is a hidden figure with animation states, a gaze target and one hidden item in a pocket.
 * The item carries its own outline and a trigger volume that the search can find.
 */
using SirenStreet.HandSearch;

namespace SirenStreet.Levels.PullOver;

/// <summary>The drivers, each with the thing he carries, and the days of roles that send them down the road.</summary>
internal static class PullOverCast
{
    /// <summary>
    /// Well over the size of the things themselves, the widest being 0.15, so the hands need not
    /// point exactly.
    /// </summary>
    private const float ItemBox = 0.26f;

    /// <summary>How a driver sits and leans: at the wheel, and out to the meter at the open window.</summary>
    private static readonly Clip Leaning = Motion.Loop(1.2f,
        Stances.Driving with { Torso = new(6f, -18f, -14f), Head = new(-4f, -10f, -6f) },
        Stances.Driving with { Torso = new(8f, -20f, -15f), Head = new(-2f, -12f, -7f) });

    // Drink and drugs show at the wheel: the head rolls and the body sways.
    private static readonly Clip Swaying = Motion.Cycle(2.6f, angle => Stances.Driving with
    {
        Torso = new(6f, 0f, 6f * Maths.Sin(angle)),
        Head = new(6f + 4f * Maths.Sin(2f * angle), 8f * Maths.Cos(angle), 12f * Maths.Sin(angle)),
    });

    /// <summary>
    /// The order of the plans is kept, because RolePlan.Driver is an index into this array.
    /// </summary>
    public static PullOverCharacter[] Drivers() => [.. PullOverDrivers.All.Select(Driver)];

    /// <summary>
    /// Expects the array from Drivers. Roles with the same driver number share one character, so a
    /// change made to it in one role shows in the others.
    /// </summary>
    public static PullOverDayDrivers[] Days(PullOverCharacter[] drivers) =>
    [
        .. PullOverDays.All.Select(day => new PullOverDayDrivers(day.Name, [.. day.Roles.Select(plan => new Driver
        {
            inspectorName = plan.Name,
            isRuner = plan.IsRunner,
            character = drivers[plan.Driver],
            weight = plan.Weight,
            speeds = plan.Speeds,
            GetDialogID = plan.Line,
        }.Named(plan.Name))])),
    ];

    private static PullOverCharacter Driver(DriverPlan plan)
    {
        Person figure = People.Make(plan.Look).Named(plan.Name);
        // Exactly 1 is drunk. A drugged driver, at 2, sways at the wheel like a drunk one but
        // stands with the ordinary idle.
        bool isDrunk = plan.Drunkness == 1f;

        // The face is the rules' to set, so these states leave it alone.
        figure.Animator.State(PullOverCharacter.Sitting, plan.Drunkness > 0f ? Swaying : Clips.Drive)
            .State(PullOverCharacter.Leaning, Leaning)
            .State(PullOverCharacter.IdleStand, isDrunk ? Clips.DrunkSway : Clips.Idle)
            .State(PullOverCharacter.Cuffed, Clips.Cuffed);

        // An empty object for the head to follow: moving it turns the head, up to the aim's limit.
        var look = new SceneObject("Officer's eyes");
        SceneObject item = Item(plan.Item);
        PullOverCharacter character = figure.Object.Add(new PullOverCharacter
        {
            figure = figure,
            drunkness = plan.Drunkness,
            IsWeedUser = plan.IsWeedUser,
            headRig = figure.AddAim(look, limit: 75f),
            lookTarget = look,
            mouthPosition = figure.Mouth,
            _faceAnimState = plan.Face,
            shouldSearched = plan.ShouldSearched,
            weapon = item,
            weaponTransforms = new PositionRotationHolder(plan.Item.Pocket, Vector3.Zero),
            isWanted = plan.IsWanted,
            wantedPersonID = plan.WantedPersonID,
        });
        // The same pocket is recorded in weaponTransforms above, so the two places agree.
        item.Under(figure).At(plan.Item.Pocket).Hide();
        figure.Holding(look);
        figure.Hide();
        return character;
    }

    private static SceneObject Item(CarriedItem plan)
    {
        Model model = new Model(Mesh.Of(CarriedItems.Of(plan.Shape))).Named($"{plan.Shape}");
        // Off until switched on. Red and green match the colours of the found item's name in the
        // interface.
        var outline = new Outline { Enabled = false, Color = plan.IsDangerous ? Palette.Red : Palette.Green };
        // The tag sits on this child rather than on the model, so it is the trigger volume that
        // the search recognises.
        var volume = new SceneObject("Volume") { Tag = HandDragSearch.TargetTag }
            .With(new BoxCollider(ItemBox, ItemBox, ItemBox) { IsTrigger = true });
        // ItemID holds the text id of the name, while ItemName is just the shape's name in code.
        return model.With(outline).With(new SearchObject
        {
            itemOutline = [outline],
            ItemName = $"{plan.Shape}",
            isDangerous = plan.IsDangerous,
            ItemID = plan.Name,
        }).Holding(volume).Object;
    }
}
