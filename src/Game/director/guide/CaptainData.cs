namespace SirenStreet;

/// <summary>One thing that the captain has to say.</summary>
/// <param name="posY">Up from the middle of the screen.</param>
/// <param name="delay">Seconds before he comes on, unless he is there already.</param>
public sealed record CaptainData(
    int localID, CaptainPose pose, float posY, bool useBackground = true, float delay = 0f);
