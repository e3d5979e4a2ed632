namespace SirenStreet.Engine;

/// <summary>Shows one of several options, and on a click a list of them all above everything else.</summary>
public sealed class Dropdown : Control
{
    private const int ListOrder = 30_000;
    private const float Gap = 12f;

    private readonly List<Button> rows = [];
    private SceneObject? list;

    /// <summary>Also raised when code sets another value.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int chosen = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == chosen)
                return;

            field = chosen;
            ShowChoice();
            Log.Guard(Changed, chosen);
        }
    }

    public float RowHeight { get; set; } = 110f;

    public float MaxListHeight { get; set; } = 820f;

    /// <summary>Builds what lies behind the open list.</summary>
    public Func<ISceneNode> BuildBackground { get; set; } = () => new Image(Sprite.Rounded(24f));

    /// <summary>Builds the look of a row from its text and whether it is the chosen one.</summary>
    public Func<string, bool, ISceneNode> BuildRow { get; set; } = (text, chosen) =>
        new Image(Sprite.Rounded(16f), Color.Black.WithAlpha(chosen ? 0.15f : 0f))
            .Holding(new Label(text) { Color = Color.Black }.Stretched(Gap));

    public bool IsOpen => list is not null;

    /// <summary>One for each option while the list is open.</summary>
    public IReadOnlyList<Button> Rows => rows;

    public void Close()
    {
        list?.Hidden().Destroy();
        list = null;
        rows.Clear();
    }

    protected internal override void OnClick()
    {
        if (Options.Count == 0)
            return;

        for (int i = 0; i < Options.Count; i++)
            rows.Add(MakeRow(i));

        var view = new ScrollView(new ColumnLayout { FillsAcross = true, FitsHeight = true }.Holding(rows));
        Rectangle area = ListArea();
        list = new Canvas { Order = ListOrder }.Named("List").Holding(
            new Button(Close).Named("Outside").Stretched(),
            new SceneObject("Panel", BuildBackground().Stretched(), view.Stretched(Gap))
                .Sized(area.Width, area.Height).Anchored(Anchor.BottomLeft, area.Min.X, area.Min.Y))
            .Under(this).Object;
        view.ScrollTo(rows[Math.Min(Value, rows.Count - 1)]);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private Button MakeRow(int index)
    {
        return new Button(Choose).Named(Options[index]).Sized(0f, RowHeight)
            .Holding(BuildRow(Options[index], index == Value).Stretched());

        void Choose()
        {
            Close();
            Value = index;
        }
    }

    /// <summary>Below the control, or above it where there is more room.</summary>
    private Rectangle ListArea()
    {
        Rectangle own = this.ScreenArea.Grown(Gap);
        (float below, float above) = (own.Min.Y, Screen.Height - own.Max.Y);
        float wanted = MathF.Min(Options.Count * RowHeight + 2f * Gap, MaxListHeight);
        float height = MathF.Min(wanted, MathF.Max(below, above));
        float bottom = height <= below ? own.Min.Y - height : own.Max.Y;
        return new Rectangle(own.Min.X + Gap, bottom, own.Max.X - Gap, bottom + height);
    }

    private void ShowChoice() => Caption?.Text = Value < Options.Count ? Options[Value] : "";
}
