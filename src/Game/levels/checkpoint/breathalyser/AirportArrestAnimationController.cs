/*
 * Plays the arrest that AirPortManager picks, as a chain of timed steps that ends with the
 * passenger and the cops hidden in a puff of dust. Each arrest has its own AnimationData, and
 * calls Restore on it first, because the last time round left its cops moved and hidden. The steps
 * are timed by nested After calls, each counted from the moment its enclosing step runs. Nothing
 * here reports the end: the manager waits a fixed pause, so a longer arrest needs a longer pause
 * there.
 */
namespace SirenStreet;

/// <summary>The breathalyser's three arrests, in turn: the triple jump, the flying knee and the flying kick.</summary>
public sealed class AirportArrestAnimationController : Component
{
    public required AirPortManager airportManager;
    public required Particles particleKick;
    public required Particles particleKnee;
    public required Particles dust;
    /// <summary>
    /// The four delays serve the triple jump alone. They count in seconds from its start, not from
    /// one another, and BreathalyserScene replaces these defaults.
    /// </summary>
    public float passengerAnimationDelay = 1f;
    public float firstCopDelay = 1f;
    public float secondCopDelay = 1f;
    public float thirdCopDelay = 1f;
    /// <summary>
    /// The triple jump needs three cops, in the order left, right, ceiling; the other two arrests
    /// use only the first of their list.
    /// </summary>
    public required AnimationData firstAnimationData;
    public required AnimationData secondAnimationData;
    public required AnimationData thirdAnimationData;

    public void ResetCops()
    {
        // The cast gives the collection expression a type, which foreach cannot find for itself.
        foreach (AnimationData data in (AnimationData[])[firstAnimationData, secondAnimationData, thirdAnimationData])
        {
            // Restore stops and places the cops but leaves them visible or hidden as they were,
            // hence the Hide after it.
            data.Restore();
            foreach (AnimationPuppetData cop in data.pupetList)
                cop.transform.Hide();
        }
    }

    // One cop leaps from the left, one from the right, and the last drops from the ceiling onto the passenger.
    public void ArrestAnimation_TripleJump(AirPortCharacter passenger)
    {
        firstAnimationData.Restore();
        AnimationPuppetData[] cops = firstAnimationData.pupetList;
        foreach (AnimationPuppetData cop in cops)
            cop.transform.Show();
        SceneObject target = passenger.Object;

        After(firstCopDelay, () =>
        {
            cops[0].animator.Replay("JumpRight");
            // The side is the sign of the cop's start along x: -1 for one who waits on the left, 1
            // for the right.
            Takedown.Lunge(cops[0].transform, target, side: -1f);
            After(1f, () => SoundManager.instance.Play(WhichSound.Attack1));
            After(2f, () => Vanish(cops[0].transform));
        });
        After(passengerAnimationDelay, () =>
        {
            passenger.PlayFrom("LookAround");
            After(0.3f, () => SoundManager.instance.PlayRandom(WhichSound.MaleNo));
        });
        After(secondCopDelay, () =>
        {
            cops[1].animator.Replay("JumpLeft");
            Takedown.Lunge(cops[1].transform, target, side: 1f);
            After(1f, () => SoundManager.instance.Play(WhichSound.Attack2));
            After(1.5f, () => Vanish(cops[1].transform));
        });
        After(thirdCopDelay, () =>
        {
            SceneObject dropper = cops[2].transform;
            cops[2].animator.Replay("Drop");
            // The drop has two parts: 0.45 s across until he is above the passenger, then, after
            // 0.15 s, a fall of 4 units.
            dropper.TweenPosition(Axis.X, target.Position.X, 0.45f).Eased(Ease.OutBack).Then(() =>
            {
                SoundManager.instance.Play(WhichSound.Attack3);
                dropper.TweenPosition(Axis.Y, dropper.Position.Y - 4f, 0.55f).Delayed(0.15f).Eased(Ease.OutExpo)
                    .Then(() =>
                    {
                        Vanish(dropper);
                        Vanish(target);
                    });
                // Counted from the same moment as the fall, this comes 0.15 s into it. The
                // out-expo curve has by then covered about 85% of the way, so the squash meets the
                // landing and not the end of the tween.
                After(0.3f, () =>
                {
                    airportManager.ShakeCam();
                    target.TweenScale(new Vector3(1.15f, 0.45f, 1.15f), 0.12f);
                });
            });
        });
    }

    // The knee lands as the cop comes down from his leap, and the passenger's collapse is long and theatrical.
    public void ArrestAnimation_FlyingKnee(AirPortCharacter passenger, Rig passengerRig)
    {
        AnimationPuppetData cop = secondAnimationData.pupetList[0];
        secondAnimationData.Restore();
        After(1f, () =>
        {
            SoundManager.instance.Play(WhichSound.Arrest1);
            After(0.1f, () =>
            {
                cop.transform.Show();
                cop.animator.Replay("FlyingKnee");
                Takedown.Lunge(cop.transform, passenger.Object, side: -1f, seconds: 1.32f);
                // Must equal the seconds given to Lunge, so that the collapse begins as the knee
                // arrives.
                After(1.32f, () =>
                {
                    passenger.animator.Play("Dying", normalisedTime: 0.2f);
                    passengerRig.Weight = 1f;
                    airportManager.ShakeCam();
                    particleKnee.At(passenger.MouthPosition).Play();
                    // The push goes to the right, away from a cop who came from the left; the
                    // flying kick pushes to the left.
                    passenger.Object.TweenPosition(passenger.Object.Position + new Vector3(0.5f, 0f, 0.3f), 0.6f);
                    After(1.32f, () =>
                    {
                        Vanish(passenger.Object);
                        Vanish(cop.transform);
                    });
                });
            });
        });
    }

    // A flying kick from the right; the passenger slips off his feet and the cop rolls out of it.
    public void ArrestAnimation_FlyingKick(AirPortCharacter passenger, Rig passengerRig)
    {
        AnimationPuppetData cop = thirdAnimationData.pupetList[0];
        thirdAnimationData.Restore();
        After(1f, () =>
        {
            passengerRig.Weight = 1f;
            cop.transform.Show();
            cop.animator.Replay("PoliceFlyingKick");
            Takedown.Lunge(cop.transform, passenger.Object, side: 1f, seconds: 0.5f);
            passenger.PlayFrom("Slipping");
            // Sounds just before the lunge of 0.5 s ends.
            After(0.45f, () => SoundManager.instance.Play(WhichSound.Arrest2));
            After(1f, () =>
            {
                airportManager.ShakeCam();
                particleKick.At(passenger.MouthPosition).Play();
                passenger.Object.TweenPosition(passenger.Object.Position + new Vector3(-0.9f, 0f, 0.2f), 0.5f);
            });
            After(1.75f, () => cop.animator.CrossFade("Stand To Roll", 0.25f));
            // Counted from the kick's start, 1 s into the arrest, so both are gone at 3.5 s,
            // inside the manager's pause of 4 s.
            After(2.5f, () =>
            {
                Vanish(passenger.Object);
                Vanish(cop.transform);
            });
        });
    }

    private void Vanish(SceneObject body)
    {
        dust.At(body.Position + Vector3.Up * 0.5f).Play();
        body.Hide();
    }
}
