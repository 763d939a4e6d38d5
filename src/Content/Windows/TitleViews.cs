/*
 * Builds two views that cover the screen, a splash and a loading picture, both with the game's
 * logo and the same slow fade. The loading view is added later and so lies in front of the splash.
 * It is handed back so that the caller can put more on it, and images in both block the pointer
 * from what lies behind.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The views that cover the whole screen with the game's name.</summary>
internal static class TitleViews
{
    private static readonly ViewStyle SlowFade = ViewStyle.Fade with { HideSeconds = 0.7f };

    /// <returns>The loading view, which covers the screen until the level is ready.</returns>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var splash = canvas.View("Splash", SlowFade);
        splash.Add(new Image { Color = Palette.Fog, BlocksPointer = true });
        Logo(splash, Place.Center);
        splash.Add(new SplashScreenView());

        var loading = canvas.View("Loading", SlowFade);
        var picture = loading.Box("Picture", Place.Center);
        picture.Add(new Image { Sprite = Icons.Title, BlocksPointer = true });
        picture.Add(new FillsCanvas(new(16, 9)));
        Logo(loading, Place.At(0.5f, 0.81f).Pivoted(0.5f, 0.5f));
        loading.GlassPill("Status", Place.BottomRight.Sized(190, 46).Moved(-24, 24)).Heading("Loading...", Place.Fill, 24);
        loading.Add(new LoadingUi());
        return loading;
    }

    private static void Logo(SceneObject view, Place place)
    {
        // The crest's 150 and the name's 124 add up to 274 in a height of 246, so they overlap by
        // 28.
        var logo = view.Box("Logo", place.Sized(690, 246));
        logo.Picture(Icons.Crest, Place.Top.Sized(150));
        var name = Place.BottomEdge.Tall(124);
        // The dark copy is drawn first and 7 lower, and so becomes a shadow under the gold one.
        logo.Heading("Hearthmarch", name.Moved(0, -7), 98, color: Palette.Ink);
        logo.Heading("Hearthmarch", name, 98, color: Palette.Gold);
    }
}
