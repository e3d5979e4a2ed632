namespace SirenStreet;

/// <summary>Shows one set of objects and hides another, as one scene event.</summary>
public sealed class SetMainPageObjects : Component
{
    public SceneObject[] shouldActive = [];
    public SceneObject[] shouldPassive = [];

    public void SetMainPageObjectsMethod()
    {
        shouldActive.SetActive(true);
        shouldPassive.SetActive(false);
    }
}
