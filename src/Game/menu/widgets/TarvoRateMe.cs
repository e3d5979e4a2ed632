namespace SirenStreet;

/// <summary>Asks once, from the configured level on, whether the player would rate the game.</summary>
public sealed class TarvoRateMe : Singleton<TarvoRateMe>
{
    /// <summary>The prompt is shown only once in the life of a save.</summary>
    public static readonly TarvoBool RateBoxShowed = new(false);

    public required SceneObject dialog;

    /// <summary>Panels that the question must not come over.</summary>
    public SceneObject[] blockers = [];

    private int _counter;

    /// <summary>
    /// Asks, unless something else is on the home page: then the question waits for the next call, so that it never
    /// springs up over Play a moment after Play has come free.
    /// </summary>
    public void ShowRateBox()
    {
        if (DataModel.CurrentLevel >= DataModel.RateMeShowLevel && !RateBoxShowed && IsQuiet)
            ForceShowRateBox();
    }

    public void ForceShowRateBox()
    {
        RateBoxShowed.Value = true;
        HomeLayoutManager.PopupIsOpen = true;
        dialog.Show();
    }

    public void TriggerCounter()
    {
        if (DataModel.CurrentLevel >= DataModel.RateMeShowLevel)
            _counter++;
    }

    public void IncrementCounter() => _counter++;

    public void DecrementCounter() => _counter--;

    public void OnRateButtonClick()
    {
        AmplitudeManager.SendAdSpecialEvent("RateBox", "answer", "rate");
        Close();
    }

    public void OnLaterButtonClick()
    {
        AmplitudeManager.SendAdSpecialEvent("RateBox", "answer", "later");
        Close();
    }

    private bool IsQuiet => !HomeLayoutManager.PopupIsOpen && !blockers.Any(panel => panel.IsLive)
        && !MainPageOrganizator.instance.IsBusy && !Transition.instance.animObj.Active;

    private void Close()
    {
        HomeLayoutManager.PopupIsOpen = false;
        dialog.Hide();
    }
}
