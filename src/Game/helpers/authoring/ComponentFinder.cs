namespace SirenStreet;

/// <summary>A tool for whoever builds a screen: gathers its effects, layouts and animators to try it without.</summary>
public sealed class ComponentFinder(params SceneObject[] parentObjs)
{
    public Particles[] UIParticles = [];
    public Layout[] layouts = [];
    public Animator[] animators = [];

    /// <summary>On and below each parent in turn, switched on or not.</summary>
    public T[] GetAllComponents<T>() where T : class => [.. parentObjs.SelectMany(parent => parent.AllBelow<T>())];

    public void FindUIParticleComponents() =>
        UIParticles = [.. GetAllComponents<Particles>().Where(effect => effect.Object.FindAbove<Canvas>() is not null)];

    public void FindLayoutComponents() => layouts = GetAllComponents<Layout>();

    public void FindAnimatorComponents() => animators = GetAllComponents<Animator>();

    public void DisableAnimators() => Array.ForEach(animators, animator => animator.Enabled = false);

    public void EnableAnimators() => Array.ForEach(animators, animator => animator.Enabled = true);

    public void HideAllFounds() => UIParticles.SetActive(false);

    public void ShowAllFounds() => UIParticles.SetActive(true);

    public void DestroyAllFounds() => Array.ForEach(UIParticles, effect => effect.Object.Destroy());
}
