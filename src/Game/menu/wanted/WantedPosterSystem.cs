namespace SirenStreet;

/// <summary>
/// The wanted board: nine posters of people who turn up in the levels. Catching one shows a card over the level and
/// stamps the poster; the reward is then claimed on the board, once.
/// </summary>
public sealed class WantedPosterSystem : Singleton<WantedPosterSystem>
{
    private const int AtLarge = 0;
    private const int Captured = 1;
    private const int Claimed = 2;

    public required int wantedLocalizedID;
    public required int rewardLocalizedID;
    public required SceneObject holderPanel;

    /// <summary>One poster a person, in the order of <see cref="wantedPeoples"/>.</summary>
    public required SceneObject[] itemHolders;

    /// <summary>Entry i is the person whose id is i.</summary>
    public required WantedPerson[] wantedPeoples;

    public required WantedUIElems[] wantedUIElems;
    public required WantedUIElems popupItem;
    public required SceneObject popupPanel;
    public required SceneObject exclamationMark;
    public required UFOItem goldUfo;

    /// <summary>The board's button on the home page, which the director shows from a certain level on.</summary>
    public required SceneObject posterButton;

    public void Init()
    {
        itemHolders.SetActive(false);
        FillWantedUIelemsList();
        SetLabels(popupItem);
        popupPanel.Hide();
        exclamationMark.SetActive(AnyWaiting());
    }

    public void SetWantedArrested(WantedPersonEnum wantedPerson)
    {
        int id = (int)wantedPerson;
        if (DataModel.WantedPersonCaptured[id] > AtLarge)
            return;

        SetLabels(popupItem);
        DataModel.WantedPersonCaptured[id] = Captured;
        exclamationMark.Show();
        popupItem.Fill(GetFromDataID(id));

        // Off and on again, so that the card pops in afresh.
        popupPanel.Hide();
        popupPanel.Show();
    }

    public void Button_OpenPanel()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        UpdateUIElems();
        holderPanel.Show();
    }

    public void Button_ClosePanel()
    {
        GameManager.instance.PlayButtonClick();
        holderPanel.Hide();
        HomeLayoutManager.PopupIsOpen = false;
    }

    /// <param name="objectID">The poster's place on the board, which is also the person's id.</param>
    public void OnClaimObject(int objectID)
    {
        if (DataModel.WantedPersonCaptured[objectID] != Captured)
            return;

        DataModel.WantedPersonCaptured[objectID] = Claimed;
        int money = wantedPeoples[objectID].personCapturedMoney;
        DataModel.GoldCount.Value += money;
        goldUfo.RewardAmount = money;
        goldUfo.Show();
        AmplitudeManager.SendResourceChangeEvent("gold", money, DataModel.GoldCount, "wanted_poster");
        MainPageManager.instance.RefreshGold();
        UpdateUIElems();
    }

    public void UpdateUIElems()
    {
        if (wantedUIElems.Length == 0)
            FillWantedUIelemsList();
        exclamationMark.Hide();
        foreach ((int i, WantedUIElems poster) in wantedUIElems.Index())
        {
            int state = DataModel.WantedPersonCaptured[wantedPeoples[i].dataID];
            poster.capturedObjectTextHolder.SetActive(state > AtLarge);
            poster.holderCapturedBG.SetActive(state > AtLarge);
            poster.holderWantedBG.SetActive(state == AtLarge);
            poster.claimReferance?.SetActive(state == Captured);
            if (state == Captured)
                exclamationMark.Show();
            SetLabels(poster);
        }

        SetLabels(popupItem);
        popupPanel.Hide();
    }

    /// <summary>Null when nobody on the list has that id.</summary>
    public WantedPerson? GetFromDataID(int id) => wantedPeoples.FirstOrDefault(person => person.dataID == id);

    private void FillWantedUIelemsList()
    {
        foreach ((int i, WantedUIElems poster) in wantedUIElems.Index())
        {
            poster.holderItem.Show();
            poster.Fill(wantedPeoples[i]);
        }
    }

    private void SetLabels(WantedUIElems poster)
    {
        poster.wantedTextMP.Saying(wantedLocalizedID);
        poster.rewardTextMP.Saying(rewardLocalizedID);
        poster.claimReferance?.Label.Saying(Texts.Claim);
        poster.capturedObjectTextHolder.GetBelow<Label>().Saying(Texts.Captured);
    }

    private static bool AnyWaiting() => DataModel.WantedPersonCaptured.Value.Any(state => state == Captured);
}
