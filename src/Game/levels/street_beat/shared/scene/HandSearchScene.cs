namespace SirenStreet.HandSearch;

/// <summary>Builds the search bar: the kit's bar with a searching hand on its end, low over the action.</summary>
public static class HandSearchScene
{
    private const float Width = 620f, Height = 80f;

    /// <summary>Goes in a screen. The panel starts hidden and empty.</summary>
    public static HandSearchUI Build()
    {
        Meter bar = Ui.Bar(Theme.Yellow, Width, Height, Icons.Hand).Named("Search bar");
        bar.Value = 0f;
        bar.Object.Hide();
        return new HandSearchUI { fillImage = bar.Fill, panel = bar.Object }.Named("Hand search")
            .Sized(Width, Height).Centred(Anchor.Bottom, 0f, 520f).Holding(bar);
    }
}
