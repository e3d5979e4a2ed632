/*
 * Times the arm's states and poses the gun for them in code. Play starts a state and resets
 * stateTime; OnUpdate advances that clock, ends states that have run their length and then calls
 * Pose. Ending a state also drives the game: a single shot leads to the ammo check, and a reload
 * to its completion. UnEquip has no end here, so the arms stay lowered until another state is
 * played.
 */
namespace SirenStreet.Rescue;

public sealed partial class ArmHandler
{
    private const float EquipSeconds = 0.35f;
    private const float LongestKick = 0.26f;
    private const float SpinUp = 5f;
    private const float TopSpin = 1800f;

    private float stateTime;
    private float spin;

    /// <summary>
    /// A single shot's motion ends before its cooldown does: a re-fire time of 0.2 gives 0.18, and
    /// a time of 1 gives the cap of 0.26. The gun has therefore settled by the time it may fire
    /// again.
    /// </summary>
    private float FireSeconds => activeWeapon is { } gun
        ? gun.CanRapidFire ? gun.GetReFireDuration : MathF.Min(LongestKick, gun.GetReFireDuration * 0.9f)
        : LongestKick;

    private float ReloadSeconds => activeWeapon is { } gun ? lengthOfReloadAnimation / gun.GetReloadSpeed : 1f;

    /// <summary>How hard the gun kicks: a shotgun throws the hands, a machine pistol barely stirs them.</summary>
    private float Kick => activeWeapon?.GetWeaponType switch
    {
        WeaponType.shotgun => 1.6f,
        WeaponType.pistol => 1f,
        WeaponType.rifle => 0.7f,
        _ => 0.45f,
    } * (activeWeapon?.GetWeaponID == GunCatalogue.MiniGunId ? 0.5f : 1f);

    private void Play(ArmState state) => (State, stateTime) = (state, 0f);

    protected override void OnUpdate()
    {
        stateTime += Time.Delta;
        switch (State)
        {
            case ArmState.Equip when stateTime >= EquipSeconds:
            // A rapid-fire gun only settles here, since WeaponFire has already checked its ammo.
            case ArmState.Fire when stateTime >= FireSeconds && activeWeapon?.CanRapidFire != false:
                Settle();
                break;
            case ArmState.Fire when stateTime >= FireSeconds:
                // Settle comes first because CheckAmmo may start a reload, whose state Settle
                // would otherwise overwrite.
                Settle();
                CheckAmmo();
                break;
            case ArmState.Reload when stateTime >= ReloadSeconds:
                Settle();
                OnReloadCompleted();
                break;
        }

        Pose();
    }

    private void Settle() => Play(isCover ? ArmState.Cover : ArmState.Idle);

    // The motions are added up from the rest pose, so each can end at any moment without a jump.
    private void Pose()
    {
        Vector3 shift = new(0f, 0.004f * MathF.Sin(Time.Now * 2f), 0f);
        Vector3 turn = Vector3.Zero;
        float magazine = 0f, slide = 0f;
        switch (State)
        {
            case ArmState.Equip:
                // OutBack overshoots 1 before it comes to rest, so the gun rises slightly past its
                // place and drops back.
                float up = Ease.OutBack.At(Maths.Clamp01(stateTime / EquipSeconds));
                shift += new Vector3(0f, -0.3f, -0.1f) * (1f - up);
                turn = new Vector3(40f, 0f, 0f) * (1f - up);
                break;
            case ArmState.UnEquip:
                float down = Ease.InCubic.At(Maths.Clamp01(stateTime / EquipSeconds));
                (shift, turn) = (shift + new Vector3(0f, -0.4f, -0.1f) * down, new Vector3(50f, 0f, 0f) * down);
                break;
            case ArmState.Fire:
                // Falls off with the cube of the time left: halfway through, 0.5 cubed leaves
                // 0.125 of the kick, or 0.2 for a shotgun at 1.6.
                float kick = MathF.Pow(1f - Maths.Clamp01(stateTime / FireSeconds), 3f) * Kick;
                shift += new Vector3(0f, 0.012f, -0.075f) * kick;
                turn += new Vector3(-11f, 0f, 2f) * kick;
                slide = kick;
                break;
            case ArmState.Reload:
                float progress = Maths.Clamp01(stateTime / ReloadSeconds);
                float lowered = MathF.Sin(MathF.PI * progress);
                shift += new Vector3(-0.05f, -0.1f, 0.02f) * lowered;
                turn += new Vector3(22f, -12f, 38f) * lowered;
                // The magazine is furthest out at 47.5% of the reload and home by 75%; the slide
                // is worked after that, from 78%.
                magazine = Hump(progress, 0.2f, 0.75f);
                slide = Hump(progress, 0.78f, 0.95f);
                break;
        }

        if (isCover)
            (shift, turn) = (shift + new Vector3(0f, -0.05f, 0f), turn + new Vector3(14f, 0f, 0f));
        if (isRunning)
            shift += new Vector3(0.015f * MathF.Sin(Time.Now * 9f), 0.02f * MathF.Abs(MathF.Sin(Time.Now * 9f)), 0f);
        // The hands turn about the grip, not about the eye.
        Vector3 grip = activeWeapon?.heldAt ?? Vector3.Zero;
        Quaternion rotation = Quaternion.Euler(turn);
        motionPivot.LocalRotation = rotation;
        // Turning alone would carry the grip to rotation * grip. Subtracting that and adding grip
        // back leaves the grip at shift + grip, whatever the turn.
        motionPivot.LocalPosition = shift + grip - rotation * grip;
        MoveParts(magazine, slide);
    }

    private void MoveParts(float magazine, float slide)
    {
        if (activeWeapon is not { } gun)
            return;

        if (gun.gun is { } parts)
        {
            // Positions are set outright and not added to, so a value of 0 brings the part home.
            parts.Object.Get(Gun.Magazine).LocalPosition = new Vector3(0f, -0.22f, -0.04f) * magazine;
            parts.Object.Get(Gun.Slide).LocalPosition = new Vector3(0f, 0f, -0.045f) * slide;
        }

        if (gun.spinner is { } barrels)
        {
            float target = State == ArmState.Fire ? TopSpin : 0f;
            // Closes a share of the gap each frame, about a twelfth at 60 frames a second. The
            // clamp stops a frame longer than 0.2 seconds from overshooting the target.
            spin = float.Lerp(spin, target, Maths.Clamp01(SpinUp * Time.Delta));
            barrels.LocalEuler = barrels.LocalEuler with { Z = (barrels.LocalEuler.Z + spin * Time.Delta) % 360f };
        }
    }

    /// <summary>Rises from 0 to 1 in the first half of the span and falls back in the second.</summary>
    private static float Hump(float progress, float from, float to) =>
        progress <= from || progress >= to ? 0f : MathF.Sin(MathF.PI * (progress - from) / (to - from));
}
