namespace SirenStreet;

/// <summary>Turns models into suspects who can resist: each in a holder, with handcuffs and a rig.</summary>
public sealed class MenAdder : Component
{
    public required SceneObject referenceObj;
    public required ResisterHitManager hitManager;

    /// <summary>The handcuffs to copy.</summary>
    public required SceneObject KelepceRef;

    public SceneObject[] menToAdd = [];

    public void AddMen()
    {
        foreach (SceneObject man in menToAdd)
        {
            SceneObject holder = referenceObj.Clone().Named(man.Name).At(Vector3.Zero).Turned(Vector3.Zero).Under(this);
            KelepceRef.Clone().Under(holder);
            man.SetParent(holder);
            if (man.Find<Animator>() is null)
                man.Add(new Animator());
            man.Add(new MenEvent { hitManager = hitManager });
            referenceObj.Clone().Named("Rig 1").With(new Rig()).Under(man);
        }
    }
}
