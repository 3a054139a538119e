namespace VideoGameFramework.Playtest;

/// <summary>A widget's name or else a piece of its text; <c>A > B</c> is B inside A.</summary>
public sealed class WidgetQuery(string query)
{
    private readonly string[] steps = query.Split(" > ");

    /// <summary>The active widgets that match, frontmost first.</summary>
    public IEnumerable<SceneObject> MatchesIn(SceneObject root)
    {
        IEnumerable<SceneObject> scopes = [root];
        foreach (var step in steps[..^1])
            scopes = Search(scopes, step).Select(found => found is Label label ? HolderOf(label) : found);
        return Search(scopes, steps[^1]).Reverse();
    }

    /// <summary>What a text stands for: the control, the row of a list or the named widget that it is written on.</summary>
    private static SceneObject HolderOf(Label label) =>
        label.Name.Length > 0 ? label.Parent! : label.Ancestry().FirstOrDefault(IsWhole) ?? label.Parent!;

    private static bool IsWhole(SceneObject widget) => widget is Control or { Name.Length: > 0 } or { Parent.Parent: ScrollView };

    private static IEnumerable<SceneObject> Search(IEnumerable<SceneObject> scopes, string wanted)
    {
        var candidates = scopes.SelectMany(scope => scope.Descendants()).Distinct().ToList();
        var named = candidates.FindAll(candidate => candidate.Name == wanted);
        return named.Count > 0 ? named : candidates.OfType<Label>().Where(label => label.Text.Contains(wanted, StringComparison.Ordinal));
    }
}
