namespace SirenStreet.Rescue;

/// <summary>Turns the pointer into press, drag and release for aiming and firing, while the level lets it.</summary>
public sealed class RescueInputManager : Component
{
    public bool isActive;
    public bool isInputDown;

    public event Action? OnMouseDown;
    public event Action? OnMouseDrag;
    public event Action? OnMouseUp;

    public void ActivateSystem() => isActive = true;

    public void DeactivateSystem()
    {
        isActive = false;
        if (isInputDown)
            OnWeaponReload();
    }

    /// <summary>Run by the per-frame relay.</summary>
    public void OnFrame()
    {
        if (isActive)
            HandleInputs();
    }

    /// <summary>A reload ends the hold: the finger must come down again to go on.</summary>
    public void OnWeaponReload()
    {
        isInputDown = false;
        OnMouseUp?.Invoke();
    }

    private void HandleInputs()
    {
        // A press on a button belongs to the button.
        if (Pointer.Pressed && !Pointer.IsOverUi)
        {
            isInputDown = true;
            OnMouseDown?.Invoke();
        }

        if (Pointer.Held && isInputDown)
            OnMouseDrag?.Invoke();
        if (Pointer.Released && isInputDown)
        {
            isInputDown = false;
            OnMouseUp?.Invoke();
        }
    }
}
