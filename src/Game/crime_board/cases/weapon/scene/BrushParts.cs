/*
 * Builds the brush object and then fits it with what makes it work. The constructor makes the
 * model and the dust under one hidden root, and Controller adds the trigger, tip, wiggle and drag
 * to that same root. They therefore move together.
 */
using SirenStreet.MoreUtils;
using static SirenStreet.WeaponLayout;

namespace SirenStreet;

/// <summary>The dusting brush, with the puff it raises and the tip that touches the weapon.</summary>
internal sealed class BrushParts
{
    private const float TipRadius = 0.035f;

    private readonly SceneObject head;
    private readonly Particles dust = Effects.Puff(Color.Hex(0xD8D2C4)).Waiting();

    public BrushParts()
    {
        SceneObject brush = WeaponProps.Brush(out head);
        Root = new SceneObject("Brush", brush, dust.Object).At(BrushRest).Hidden();
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Call it once for a brush, since each call adds another collider and set of components to
    /// Root.
    /// </summary>
    public Cb_MurderWeaponFingerPrintController Controller(Cb_MurderWeaponLevelManager level, Image[] prints)
    {
        var tip = new Cb_MurderWeaponBrush { dustParticle = dust, fingerPrintSprite = prints, _levelManager = level };
        // The trigger sphere sits on the same object as the tip, whose OnTriggerStay depends on
        // its contacts.
        Root.With(new SphereCollider(TipRadius) { IsTrigger = true }).Add(tip);
        return Root.Add(new Cb_MurderWeaponFingerPrintController
        {
            _levelManager = level,
            dragMovementData = new WeaponDragData(Root, -BrushReach.X, BrushReach.X, -BrushReach.Y, BrushReach.Y,
                DragPixels, DragRate, DragMovement.MovementType.XY),
            weaponBrush = tip,
            brushAnimator = Root.Add(new BrushWiggle { head = head }),
            restPosition = BrushRest,
        });
    }
}
