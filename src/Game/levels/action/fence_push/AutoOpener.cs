namespace SirenStreet.FenceLevel;

/// <summary>Trails the roll, and shows every piece of fence that it touches.</summary>
public sealed class AutoOpener : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag == FencePeopleBehaviours.FenceTag)
            other.Object.Get<Model>().Enabled = true;
    }
}
