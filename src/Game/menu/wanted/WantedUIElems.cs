namespace SirenStreet;

/// <summary>The parts of one poster, or of the capture card, that change with the person and the state.</summary>
public sealed class WantedUIElems
{
    public required SceneObject holderItem;
    public required SceneObject holderWantedBG;
    public required SceneObject holderCapturedBG;

    /// <summary>The stamp across the poster of someone caught.</summary>
    public required SceneObject capturedObjectTextHolder;

    public required Label wantedTextMP;
    public required Label rewardTextMP;
    public required Image charImageHolder;
    public required Label charNameTextMP;
    public required Label cashRewardTextMP;

    /// <summary>Null on the capture card, which pays nothing.</summary>
    public ChunkyButton? claimReferance;

    public void Fill(WantedPerson? person)
    {
        charNameTextMP.Text = person?.personName ?? "";
        cashRewardTextMP.Text = person is null ? "" : $"{person.personCapturedMoney}";
        charImageHolder.Sprite = person?.personSprite;
    }
}
