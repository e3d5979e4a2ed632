/*
 * Holds the travellers in parallel arrays, so one figure number picks the same traveller's body,
 * animator, hand target and rig. The level manager's arrival and the arrest scenes drive them
 * through it, and Reseting readies them for a new day.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.EPassportLevel;

/// <summary>The travellers' figures, by figure number, with the hand target that holds out the passport.</summary>
public sealed class CharacterManager : Component, IResetable
{
    private const float Fade = 0.05f;

    public required SceneObject[] characters;
    public required Animator[] animations;
    public required SceneObject[] rigTargets;
    public required Rig[] rigs;

    public SceneObject GetCharacter(int characterID) => characters[characterID];

    public SceneObject GetRigTargets(int index) => rigTargets[index];

    public void PlayAnimation(string animName, int index) => animations[index].CrossFade(animName, Fade);

    public void SetRigWeight(int index, float weight) => rigs[index].Weight = weight;

    public void Reseting()
    {
        foreach (SceneObject character in characters)
        {
            // Running tweens end first, or they would go on moving a figure after its reset. The
            // scale of 1 undoes the squash of the ceiling arrest.
            character.KillTweens();
            character.Scaled(1f).Hide();
        }

        foreach (Rig rig in rigs)
            rig.Weight = 0f;
    }
}
