namespace SirenStreet;

/// <summary>The league board on the success panel. With no table to climb yet, it hands straight back.</summary>
public sealed class LeadSetter : Component
{
    public event Action? Finished;

    public void Init(bool fromLeadManager, float percentage) => Finished?.Invoke();
}
