namespace SirenStreet;

// How building goes on: a plot paid for opens the next, and the fifth finishes the island.
public sealed partial class IslandManager
{
    private const float CloseDelay = 1f;

    private bool closing;

    /// <summary>The plot being built. Raising it past the last plot finishes the island.</summary>
    public int currentAreaIndex
    {
        get => IslandDataModel.CurrentAreaIndex;
        set
        {
            int before = IslandDataModel.CurrentAreaIndex;
            IslandDataModel.CurrentAreaIndex.Value = value;
            _selectedAreaIndex = value;
            if (value <= before)
                return;

            IslandDataModel.CurrentAreaPriceGiven.Value = 0;
            if (value >= currentIsland.TotalAreaCount)
            {
                IslandDataModel.CurrentAreaIndex.Value = 0;

                // Not the plot past the last, which the next island does not have, while its turn waits to come.
                _selectedAreaIndex = 0;
                IslandDataModel.IslandState[currentIslandIndex] = true;
                currentIslandIndex++;
                SoundManager.instance.Play(WhichSound.IslandComplete);
                confettiEffect.Play();
                AmplitudeManager.SetLevelPropertyCity(IslandDataModel.CurrentIslandIndex);
            }
            else
            {
                ShowCurrentIsland(showAnimation: false);
                HitAreaButton.instance.ClearFakeGiven();
            }
        }
    }

    /// <summary>The island being built. Past the last one it stays on the last, finished.</summary>
    public int currentIslandIndex
    {
        get => IslandDataModel.CurrentIslandIndex;
        set
        {
            int before = IslandDataModel.CurrentIslandIndex;
            if (value <= before)
            {
                IslandDataModel.CurrentIslandIndex.Value = value;
                _selectedIslandIndex = value;
                return;
            }

            if (value >= Islands)
            {
                IslandDataModel.CurrentIslandIndex.Value = Islands - 1;
                IslandDataModel.CurrentAreaIndex.Value = currentIsland.TotalAreaCount - 1;
                _selectedIslandIndex = Islands - 1;
                _selectedAreaIndex = IslandDataModel.CurrentAreaIndex;
                ShowIsland(showAnimation: false);
                HitAreaButton.instance.IsReady = false;
                CloseLater(NextIslandDelay);
                return;
            }

            IslandDataModel.CurrentIslandIndex.Value = value;
            _selectedIslandIndex = value;
            if (_myState != ShowState.SuccessScene)
                return;

            TarvoSDK.Helper.Vibrate(VibrationType.Success);
            foreach ((int i, IslandController island) in islandControllers.Index())
                island.Object.SetActive(i == before);
            islandControllers[before].Object.LocalScale = Squashed;
            islandControllers[before].TweenScale(Vector3.One, SpringSeconds).Eased(Ease.OutElastic);
            After(NextIslandDelay, () =>
            {
                ShowCurrentIsland(showAnimation: true);
                HitAreaButton.instance.ClearFakeGiven();
            });
        }
    }

    /// <summary>Counts one badge into the plot being built and draws it; true when that paid for the plot.</summary>
    public bool TakeBadge()
    {
        int price = GetAreaPriceTotal(currentAreaIndex, currentIslandIndex);
        IslandDataModel.CurrentAreaPriceGiven.Value = Math.Min(price, IslandDataModel.CurrentAreaPriceGiven + 1);
        int given = IslandDataModel.CurrentAreaPriceGiven;
        string left = $"{price - given}";
        (leftCurrencyCountTxt.Text, rightCurrencyCountTxt.Text) = (left, left);
        AreaController area = currentIsland.currentArea;
        area.Fill = area.FillAt((float)given / price);
        duvarTra.Value = (float)(_islandGivenPrice + given) / Math.Max(1, _islandTotalPrice);
        duvarTra.Label.Text = $"{Maths.Round(duvarTra.Value * 100f)}%";
        return given >= price;
    }

    /// <summary>The last badge has landed: the view closes a moment later, and once only.</summary>
    public void OnPouredAll()
    {
        IslandDataModel.IsHoldTutorialShowed.Value = true;
        if (_myState == ShowState.SuccessScene)
            CloseLater(CloseDelay);
    }

    // The last badge of the last island finishes it as well, and the view must still close only once.
    private void CloseLater(float seconds)
    {
        if (closing)
            return;

        closing = true;
        After(seconds, () => AdManager.ShowIntersititialAfterEndGame("after_island", CloseAfterSuccess));
    }

    /// <summary>Another page of the pager is chosen: the home page's marks of the island go.</summary>
    public void HideHomeMarks()
    {
        leftCurrencyTra.Hide();
        rightCurrencyTra.Hide();
        mainTutorial.Hide();
    }

    public void RevealCurrentArea() => currentIsland.OpenAfterStateFalse();

    /// <summary>Where badges land: the building's middle, on screen.</summary>
    public Vector2 BuildingOnScreen() =>
        mainCam.WorldToScreen(currentIsland.currentArea.binaTra.Position).XY;
}
