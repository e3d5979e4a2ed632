namespace SirenStreet.Rescue;

/// <summary>Builds the guns that the arsenal hands out, with or without the player's hands round them.</summary>
public static class GunRigs
{
    /// <summary>Where each kind sits in front of the eye, seen in a tall and narrow picture.</summary>
    public static Vector3 HeldAt(WeaponData gun) => gun.weaponID == GunCatalogue.MiniGunId
        ? new Vector3(0.15f, -0.34f, 0.72f)
        : gun.type switch
        {
            WeaponType.pistol => new Vector3(0.065f, -0.2f, 0.56f),
            WeaponType.semigun => new Vector3(0.07f, -0.2f, 0.5f),
            WeaponType.rifle => new Vector3(0.075f, -0.24f, 0.46f),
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

        // The mini-gun swings in from the hip, so that its barrels show and not just its back.
        if (data.weaponID == GunCatalogue.MiniGunId)
            shape.LocalEuler = new Vector3(2f, -14f, 0f);
        return holder;
    }

    /// <summary>An arsenal of these guns, each made by <paramref name="make"/> and filed under its kind.</summary>
    public static ArsenalController Arsenal(
        string name, Func<WeaponData, RescueWeaponHolder> make, IEnumerable<WeaponData> guns)
    {
        WeaponData[] all = [.. guns];
        SceneObject Parent(string kind, Func<WeaponData, bool> which) => new(kind, all.Where(which).Select(make));

        return new ArsenalController
        {
            pistolParent = Parent("Pistols", gun => gun.weaponID == 1),
            rifleParent = Parent("Rifles", gun => gun.weaponID == 2),
            smgParent = Parent("Machine pistols", gun => gun.weaponID == 3),
            shotgunParent = Parent("Shotguns", gun => gun.weaponID == 4),
            skinedWeaponParent = Parent("Skins", gun => gun.weaponID > 5),
        }.Named(name);
    }

    /// <summary>Every gun and the mini-gun, as one-piece models in the officer's hand; one shows at a time.</summary>
    public static Dictionary<int, SceneObject> InHand(Person officer)
    {
        Dictionary<int, SceneObject> guns = GunCatalogue.Owned.ToDictionary(gun => gun.weaponID,
            gun => new SceneObject($"Held {gun.weaponID}", new Model(Gun.MeshOf(gun.Look!))));
        guns[GunCatalogue.MiniGunId] = MiniGun.Model().At(0.05f, 0f, 0f);
        officer.Hold(new SceneObject("Held guns", guns.Values));

        // Until a level picks one, the officer holds the gun last chosen.
        foreach ((int id, SceneObject gun) in guns)
            gun.SetActive(id == DataModel.SelectedWeaponID);
        return guns;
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
        if (data.type == WeaponType.shotgun)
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
