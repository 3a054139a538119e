namespace VideoGameFramework.Playtest;

/// <summary>Plays a world as a person would: by what is on the screen, and through ordinary input.</summary>
/// <param name="nextFrame">Runs one frame, in real time or on a manual clock.</param>
public sealed class PlayDriver(World world, Action nextFrame)
{
    private const double Patience = 15;
    private const double LongestEntrance = 0.6;

    /// <summary>Where to try a widget, in fractions of its rectangle: its middle, and around that in case it is partly covered.</summary>
    private static readonly Vector2[] Spots =
        [.. from y in new[] { 0.5f, 0.8f, 0.2f } from x in new[] { 0.5f, 0.15f, 0.85f, 0.05f } select new Vector2(x, y)];

    public bool Shows(string query) => new WidgetQuery(query).MatchesIn(world.Root).Any(match => match.IsOnScreen);

    public void See(string query) => Until(() => Shows(query), $"\"{query}\" did not appear");

    public void Gone(string query) => Until(() => !Shows(query), $"\"{query}\" did not go away");

    /// <summary>Lets a widget finish fading in or growing, and a curtain clear. If nothing moves, this costs one frame.</summary>
    public void AwaitEntrance(string query)
    {
        var end = world.Time.UnscaledNow + LongestEntrance;
        float before;
        do
        {
            before = Presence(query);
            nextFrame();
        }
        while (Presence(query) != before && world.Time.UnscaledNow < end);
    }

    public void Tap(string query)
    {
        Vector2? point = null;
        Until(() => (point = PointToTap(query)) is not null, $"\"{query}\" could not be clicked");
        TapAt(point!.Value);
    }

    public void TapAt(Vector2 point) =>
        Send(new InputEvent.PointerMoved(point), new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    public void Key(Key key) => Send(new InputEvent.KeyPressed(key));

    public void Type(string text) => Send(new InputEvent.TextTyped(text));

    public void Wait(double seconds)
    {
        var end = world.Time.UnscaledNow + seconds - 1e-6;
        while (world.Time.UnscaledNow < end && !world.IsQuitting)
            nextFrame();
    }

    public void Until(Func<bool> condition, string failure)
    {
        var end = world.Time.UnscaledNow + Patience;
        while (!condition())
        {
            if (world.Time.UnscaledNow >= end || world.IsQuitting)
                throw new StepFailedException(failure);
            nextFrame();
        }
    }

    /// <summary>Where a click reaches a match now, or null. One that is scrolled away is brought into view for the next try.</summary>
    public Vector2? PointToTap(string query)
    {
        var matches = new WidgetQuery(query).MatchesIn(world.Root).ToList();
        if (matches.Select(PointToTap).FirstOrDefault(point => point is not null) is { } found)
            return found;

        if (matches.Find(match => ListsHiding(match).Any()) is { } hidden)
            ListsHiding(hidden).ToList().ForEach(list => list.Reveal(hidden));
        return null;
    }

    public Vector2? PointToTap(SceneObject match)
    {
        if (!match.IsOnScreen || (match.Find<Control>() ?? match.FindAbove<Control>()) is not { } control)
            return null;

        var target = match.Ancestry().Contains(control) ? match : control;
        return Spots
            .Select(spot => (Vector2?)Vector2.Transform(target.Bounds.At(spot), target.ToScreen))
            .FirstOrDefault(point => world.Input.ControlAt(point!.Value) == control);
    }

    private static IEnumerable<ScrollView> ListsHiding(SceneObject match) =>
        match.Ancestry().OfType<ScrollView>().Where(list => list.IsScrollable && !list.ScreenBounds.Contains(match.ScreenBounds.Center));

    /// <summary>Changes while the matches, or anything that fills the screen, change their opacity or scale.</summary>
    private float Presence(string query) => new WidgetQuery(query).MatchesIn(world.Root)
        .Concat(world.Root.Descendants().Where(widget => widget.Bounds.Size == Screen.Size))
        .Where(widget => widget.IsOnScreen)
        .Sum(widget => widget.Ancestry().Aggregate(1f, (share, holder) => share * holder.Alpha * holder.Scale));

    private void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, world.Input.Post);
        nextFrame();
    }
}
