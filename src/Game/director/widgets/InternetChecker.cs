using SirenStreet.TarvoSDK;

namespace SirenStreet;

/// <summary>Covers the game, without pausing it, while the remote values are out of reach.</summary>
public sealed class InternetChecker : Component
{
    private const float checkDuration = 3f;

    public required SceneObject NoInternetPanel;

    private float _counter;

    protected override void OnUpdate()
    {
        // A physics step for each frame, so that the checks go on at any time scale.
        if (_counter < checkDuration)
        {
            _counter += Time.PhysicsStep;
            return;
        }

        _counter = 0f;
        NoInternetPanel.SetActive(!FirebaseManager.IsReachable);
    }
}
