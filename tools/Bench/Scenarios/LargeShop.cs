/*
 * Compares a shop of 200 items with one of 10, by the time it takes to open and the cost of a
 * frame while scrolling. Catalogue writes the items and their pictures into a fresh copy of the
 * content, and Browse opens and scrolls the shop in a child process. Of the small shop only the
 * scrolling is used, as the baseline.
 */
using VideoGameFramework.Shop;

namespace VideoGameFramework.Bench.Scenarios;

internal sealed class LargeShop : IScenario
{
    public string Name => "shop";

    public IEnumerable<Figure> Measure(Rig rig)
    {
        var (_, scrollingFew) = rig.Run(Browse, Catalogue(rig, itemCount: 10));
        var (opening, scrollingMany) = rig.Run(Browse, Catalogue(rig, itemCount: 200));
        // The opening is in milliseconds, and dividing by the length of a frame turns it into
        // frames.
        yield return new Figure("opening a shop of 200 items, to its first screenful",
            opening / Figure.Frame, Limit: 6, "frames", $"{opening:0.#} ms");
        yield return Figure.Ratio("a frame while scrolling 200 items, against 10", scrollingMany, scrollingFew, "ms", limit: 2);
    }

    /// <summary>Every item has its own texts and its own picture file, so that no cache flatters the long list.</summary>
    private static BenchContent Catalogue(Rig rig, int itemCount)
    {
        var content = rig.SampleContent();
        var resources = Path.Combine(content.Folder, "Resources");
        var pictures = Directory.GetFiles(Path.Combine(resources, "Shop"), "*.jpg");
        var items = Enumerable.Range(1, itemCount).Select(number =>
        {
            // The remainder goes round the sample pictures: with 5 of them, items 2 and 7 copy the
            // same one under different names. The copying happens only when the lazy query is
            // spread into the catalogue below.
            File.Copy(pictures[number % pictures.Length], Path.Combine(resources, $"item{number}.jpg"));
            return new ShopItem
            {
                id = $"item{number}",
                name = $"第{number}件货",
                description = $"从上游运来的第{number}件货，包在油纸里，还带着河上的潮气。",
                price = number,
                iconPath = $"item{number}",
                isRepeatablePurchase = number % 2 == 0,
            };
        });
        var catalogue = new ShopData { categories = [new ShopCategory { id = "goods", name = "杂货", items = [.. items] }] };
        return content.WithJson("ShopData.json", catalogue);
    }

    private static (double Opening, double Scrolling) Browse(Trial trial)
    {
        trial.OpenHome();
        trial.Driver.Wait(2);

        var page = trial.World.Root.Find<ShopController>()!.shopPanel;
        // Goes before the scrolling, which needs the page open; the second's wait after it keeps
        // the rest of the opening out of the scrolling frames.
        var opening = TimeOpening(trial, page);
        trial.Driver.Wait(1);
        return (opening, trial.MeasureFrames(() => Scroll(trial, page.Find<ScrollView>()!)).Average());
    }

    /// <summary>The milliseconds from the first click on the button until cards have been drawn.</summary>
    private static double TimeOpening(Trial trial, SceneObject page)
    {
        // Looked up before the clock starts, so that the search is not timed.
        var button = trial.Driver.PointToTap("shop-button")!.Value;
        var clock = Stopwatch.StartNew();
        trial.Driver.TapAt(button);
        trial.Driver.Until(() => page.Find<ShopItemView>() is { Owner.IsOnScreen: true }, "the shop did not open");
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Ten notches of the wheel a second, turning round at either end.</summary>
    private static void Scroll(Trial trial, ScrollView list)
    {
        // Puts the pointer in the middle of the screen, over the list that the wheel is to turn.
        trial.World.Input.Post(new InputEvent.PointerMoved(Screen.Bounds.Center));
        var direction = -1;
        for (var notch = 0; notch < 100; notch++)
        {
            // Between the two thresholds the direction stays as it was: going down, it holds at
            // 0.5 and turns only below 0.2, then holds upwards until above 0.8. The 100 notches
            // take about 10 s.
            direction = list.NormalizedPosition switch { < 0.2f => 1, > 0.8f => -1, _ => direction };
            trial.World.Input.Post(new InputEvent.WheelTurned(new Vector2(0, direction)));
            trial.Driver.Wait(0.1);
        }
    }
}
