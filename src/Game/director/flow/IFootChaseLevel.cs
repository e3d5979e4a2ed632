namespace SirenStreet;

/// <summary>A level whose suspect runs off on foot, so that the plain chase goes on inside it.</summary>
public interface IFootChaseLevel : ILevel
{
    void OnLevelContinue();
}
