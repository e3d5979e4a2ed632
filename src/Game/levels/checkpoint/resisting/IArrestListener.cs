namespace SirenStreet;

/// <summary>The interface of a level that wants to know when its resisting suspect has been subdued.</summary>
public interface IArrestListener
{
    void OnArrestFinish();
}
