namespace SirenStreet;

/// <summary>One row of a league list: place, face, name, rank and XP.</summary>
public sealed class LeadItem : Component
{
    public required Image background;
    public required Label lineNumTxt;
    public required Label nickTxt;
    public required Label levelTxt;
    public required Image avatarImg;
    public required Image frameImg;
    public required Image rankImg;
    public Color selectedColor = Palette.Gold;
    public Color unselectedColor = Palette.Cream;

    private int _lineNum;
    private bool _nameChanged;

    /// <summary>The place shown, from 1.</summary>
    public int LineNum
    {
        get => _lineNum;
        set
        {
            _lineNum = value;
            lineNumTxt.Text = $"{value}";
        }
    }

    public int RankNum { get; private set; }

    public long XP { get; private set; }

    public bool IsYou { get; private set; }

    public string Nickname => nickTxt.Text;

    /// <summary>
    /// Fills the row. Without <paramref name="changeName"/> a made-up rival keeps the name and face it had first.
    /// </summary>
    public void Init(int lineNum, int avatar, int frame, string nickName, int rankNum, long xp, bool isYou,
        bool changeName)
    {
        LineNum = lineNum;
        IsYou = isYou;
        if (isYou || changeName || !_nameChanged)
        {
            RankNum = rankNum;
            nickTxt.Text = nickName;
            avatarImg.Sprite = Avatars.Picture(avatar);
            frameImg.Sprite = Avatars.Frame(frame);
            rankImg.Sprite = RankIcons.For(Math.Clamp(rankNum, 0, RankTable.Count - 1));
            _nameChanged = true;
        }

        XP = xp;
        levelTxt.Text = $"{xp}";
        background.Color = isYou ? selectedColor : unselectedColor;
    }

    public void SetYou() => background.Color = selectedColor;

    public void CloseYou() => background.Color = unselectedColor;
}
