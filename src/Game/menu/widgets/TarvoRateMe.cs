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
    private bool waiting;

    /// <summary>The question waits until the home page is the player's own, with nothing else to show.</summary>
    public void ShowRateBox()
    {
        if (DataModel.CurrentLevel >= DataModel.RateMeShowLevel && !RateBoxShowed)
            waiting = true;
    }

    public void ForceShowRateBox()
    {
        waiting = false;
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

    protected override void OnUpdate()
    {
        if (waiting && !HomeLayoutManager.PopupIsOpen && !blockers.Any(panel => panel.IsLive)
            && !MainPageOrganizator.instance.IsBusy
            && Transition.Exists && !Transition.instance.animObj.Active && MainPageManager.Exists
            && MainPageManager.instance.playButton.IsLive
            && HomeLayoutManager.instance.SelectedButtonIndex == HomeLayoutManager.HomePage)
            ForceShowRateBox();
    }

    private void Close()
    {
        HomeLayoutManager.PopupIsOpen = false;
        dialog.Hide();
    }
}
