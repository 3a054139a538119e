/*
 * Builds the canvas that hosts ads and the tree in which an ad is shown. Host puts the network and
 * the Example that uses it on one canvas; the network gets AdTemplate as a function, so each call
 * makes a new screen.
 */
using VideoGameFramework.AdKit.House;
using VideoGameFramework.Ads;

namespace VideoGameFramework.Scenes;

/// <summary>The ad host with its network, and how an ad looks.</summary>
public static class Advertising
{
    public static SceneObject Host()
    {
        var network = new HouseAds { screenTemplate = AdTemplate };
        return new Canvas("Example", Layer.Ads).With(network).With(new Example { network = network, testMode = false });
    }

    /// <summary>
    /// The surface is itself a button that fills its parent, and AdScreen receives it beside the
    /// skip and close buttons. Picture and video fill the same area, with the video after the
    /// picture.
    /// </summary>
    private static SceneObject AdTemplate() => new Button(new Shape(Theme.Night)) { ShowsPointer = false }
        .Named("ad").Fill().As(out var surface)
        .Holding(
            new Image { AspectMode = AspectMode.FitInside }.Fill().As(out var picture),
            new VideoImage().Fill().As(out var video),
            new FilledImage(Shape.Plain).Tinted(Theme.Gold).Tall(8).Across(Anchor.Bottom).As(out var progress),
            Kit.Header(new Image(Theme.Glass).Row(0, new Insets(Theme.Gap, 8)).Holding(Kit.Text("广告", Theme.Small, Theme.Paper))),
            Kit.Row(0,
                Kit.GlassButton("ad-skip-button", "跳过", Icons.Forward).As(out var skip),
                Kit.PrimaryButton("ad-close-button", "关闭", Icons.Close).As(out var close))
                .Tall(Theme.HeaderHeight).At(Anchor.TopRight, -Theme.Margin))
        .With(new AdScreen
        {
            surface = surface,
            picture = picture,
            video = video,
            progress = progress,
            skipButton = skip,
            closeButton = close,
        });
}
