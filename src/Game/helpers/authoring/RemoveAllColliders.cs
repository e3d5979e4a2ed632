namespace SirenStreet.LomarHelper;

public sealed class RemoveAllColliders : Component
{
    /// <summary>Removes the colliders of this object and of what is switched on below it.</summary>
    public void RemoveEmptyMeshColliders()
    {
        foreach (Collider collider in Helper.Gather<Collider>(Object))
        {
            collider.Enabled = false;
            collider.Destroy();
        }
    }
}
