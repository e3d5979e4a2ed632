/*
 * Lays out the loading picture and passes the main scene's build steps, not yet run, to a
 * LoadingScene, which starts loading them when it wakes. The slider only displays progress, so it
 * takes no input.
 */
namespace SirenStreet;

/// <summary>The first picture. It has no words, so that it need not wait for a font.</summary>
public static class LoadingScreen
{
    public static LoadingScene Build(IReadOnlyList<Action<SceneObject>> mainScene)
    {
        // The same two objects are both drawn inside the slider and assigned as its bar and
        // handle.
        Image bar = new Image(Theme.PillSprite(Palette.Gold)).Stretched();
        Image siren = Ui.Icon(Icons.Siren, 130f).Centred(0f, 16f).Rocking();
        var slider = new Slider { Interactable = false };
        slider.With(new Image(Theme.TrackSprite)).Sized(820f, 72f).Centred(Anchor.Bottom, 0f, 150f)
            .Holding(Ui.Group("Travel", bar, siren).Stretched(9f));
        (slider.Bar, slider.Handle) = (bar, siren);

        return new LoadingScene { slider = slider, mainScene = mainScene }.Holding(
            Backdrops.BlindCamera(),
            Ui.Screen("Loading", UiOrder.Cover, Backdrops.Street(), Logo.Emblem().Centred(0f, 240f), slider));
    }
}
