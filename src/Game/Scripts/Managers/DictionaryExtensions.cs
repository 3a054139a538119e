/*
 * Returns the value under a key, first storing a new one if the key is absent.
 */
namespace VideoGameFramework.Managers;

internal static class DictionaryExtensions
{
    public static T GetOrAdd<T>(this Dictionary<string, T> map, string key) where T : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new T();
}
