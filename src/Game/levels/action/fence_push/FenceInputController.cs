using SirenStreet.LomarHelper;

namespace SirenStreet.FenceLevel;

/// <summary>Holding the pointer pushes, and anything else rests.</summary>
public sealed class FenceInputController : Component, IResetable
{
    public required FencePushController character;

    private bool isInputDown;

    // An attempt usually ends with the pointer held, and its release then comes too late to be seen.
    public void Reseting() => isInputDown = false;

    protected override void OnUpdate()
    {
        if (!FenceGameManager.instance.IsThatState(FenceGameState.Play))
            return;

        if (Pointer.Pressed)
        {
            isInputDown = true;
            character.InputDown();
        }

        if (Pointer.Held && isInputDown)
            character.InputHold();
        else
            character.InputUnhold();

        // The tap on the start button ends in a release too, and that is no rest.
        if (Pointer.Released && isInputDown)
        {
            isInputDown = false;
            character.InputUp();
        }
    }
}
