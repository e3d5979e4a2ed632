namespace SirenStreet.Rescue;

/// <summary>Builds the guns that the arsenal hands out, with or without the player's hands round them.</summary>
public static class GunRigs
{
    /// <summary>Where each kind sits in front of the eye, seen in a tall and narrow picture.</summary>
    public static Vector3 HeldAt(WeaponData gun) => gun.weaponID == GunCatalogue.MiniGunId
        ? new Vector3(0.08f, -0.3f, 0.62f)
        : gun.type switch
        {
            WeaponType.pistol => new Vector3(0.065f, -0.2f, 0.56f),
            WeaponType.semigun => new Vector3(0.07f, -0.2f, 0.5f),
            WeaponType.rifle => new Vector3(0.07f, -0.21f, 0.42f),
            _ => new Vector3(0.075f, -0.21f, 0.42f),
        };

    /// <summary>A gun in the player's hands. It hides until it is equipped.</summary>
    public static RescueWeaponHolder ForPlayer(WeaponData data)
    {
        RescueWeaponHolder holder = Make(data, out SceneObject shape, out Vector3 foreGrip);
        var hands = new SceneObject("Hands",
            GripAt(ChosenOfficer.Hand(Side.Right), Vector3.Zero, new Vector3(-18f, -28f, 0f)),
            GripAt(ChosenOfficer.Hand(Side.Left), foreGrip, new Vector3(-26f, 38f, 0f)));
        holder.hands = hands.Under(shape);
        shape.LocalPosition = holder.heldAt = HeldAt(data);
        return holder;
    }

    /// <summary>A gun for a bot's hand.</summary>
    public static RescueWeaponHolder ForBot(WeaponData data) => Make(data, out _, out _);

    private static RescueWeaponHolder Make(WeaponData data, out SceneObject shape, out Vector3 foreGrip)
    {
        var root = new SceneObject($"Gun {data.weaponID}");
        SceneObject muzzle;
        Gun? gun = null;
        SceneObject? spinner = null;
        if (data.Look is { } look)
        {
            gun = Gun.Make(look);
            (shape, muzzle, foreGrip) = (gun.Object, gun.Muzzle, look.ForeGrip);
        }
        else
        {
            shape = MiniGun.Model();
            spinner = shape.Children[1];
            muzzle = new SceneObject("Muzzle").At(MiniGun.Muzzle).Under(shape);
            foreGrip = MiniGun.FrontGrip;
        }

        Particles flash = Effects.MuzzleFlash().Under(muzzle);
        if (data.weaponID == GunCatalogue.MiniGunId || data.type == WeaponType.shotgun)
            flash.Scaled(1.6f);
        var pivot = new SceneObject("Bullet pivot").At(muzzle.LocalPosition).Under(shape);
        shape.Under(root);
        return root.Add(new RescueWeaponHolder
        {
            weaponData = data,
            bulletPivot = pivot,
            fireParticle = flash,
            gun = gun,
            spinner = spinner,
        }).Hidden();
    }

    /// <summary>
    /// Puts a hand so that its grip is at the point, facing along the gun, and swings its forearm out of the way.
    /// </summary>
    private static CloseHand GripAt(CloseHand hand, Vector3 point, Vector3 swing)
    {
        hand.Shape = HandShape.Grip;
        (Vector3 grip, Quaternion turn) = (hand.Grip.Position, hand.Grip.Rotation.Inverted);
        hand.Object.LocalRotation = turn;
        hand.Object.LocalPosition = point - turn * grip;
        hand.Forearm.Rotation = Quaternion.Euler(swing) * turn;
        return hand;
    }
}
