/*
 * Keeps the travellers in parallel arrays, where one index reaches the same figure's object, hand,
 * animator, rig, gaze and face; Reseting returns them to neutral and hides them.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>The travellers of the belt, by figure number.</summary>
public sealed class XrayBaggageCharacterManager : Component, IResetable
{
    public required SceneObject[] characters;
    public required BaggageCharacterController[] controllers;
    public required Animator[] animators;
    public required Rig[] rigs;
    public required AimConstraint[] lookAts;
    public required Face[] heads;

    public void Reseting()
    {
        for (int i = 0; i < characters.Length; i++)
        {
            rigs[i].Weight = 1f;
            characters[i].KillTweens();
            if (characters[i].Active)
                animators[i].CrossFade("Idle", 0.1f);
            heads[i].Mood = Mood.Neutral;
            lookAts[i].Weight = 1f;
        }

        // Hiding comes last, because the loop reads Active to decide which animators to fade.
        characters.SetActive(false);
    }

    public void OpenOne(int index) => characters.ShowOnly(index);
}
