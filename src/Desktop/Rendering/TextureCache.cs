/*
 * Holds textures by key, each with the frame that last used it and a count of idle turns. TryUse
 * and Add stamp an entry with the current frame and start its count at 0; Age raises the count of
 * entries without that stamp, or drops them. The cache owns its textures, and Drop disposes each
 * one that leaves.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Keeps textures while they are on screen, and for some seconds after.</summary>
internal sealed class TextureCache<TKey>(Canvas canvas, int keepSeconds = 3, Action<TKey>? onDropped = null) : ITextureCache
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>Finds a texture and counts it as part of the frame being drawn.</summary>
    public bool TryUse(TKey key, [NotNullWhen(true)] out Texture? texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        texture = Unsafe.IsNullRef(ref entry) ? null : entry.Texture;
        if (texture is not null)
            entry = new Entry(texture, canvas.FrameNumber);
        return texture is not null;
    }

    public Texture Add(TKey key, Texture texture)
    {
        Drop(key);
        entries.Add(key, new Entry(texture, canvas.FrameNumber));
        return texture;
    }

    public void Age()
    {
        // Neither removing an entry nor writing through a reference invalidates a Dictionary's
        // enumerator, so both can happen inside this loop.
        foreach (var (key, entry) in entries)
        {
            if (entry.LastFrame == canvas.FrameNumber)
                continue;

            // With keepSeconds at 3, three idle calls bring the count to 3 and the fourth drops
            // the texture.
            if (entry.IdleSeconds >= keepSeconds)
                Drop(key);
            else
                CollectionsMarshal.GetValueRefOrNullRef(entries, key) = entry with { IdleSeconds = entry.IdleSeconds + 1 };
        }
    }

    public void Clear()
    {
        foreach (var key in entries.Keys)
            Drop(key);
    }

    private void Drop(TKey key)
    {
        if (!entries.Remove(key, out var entry))
            return;

        entry.Texture.Dispose();
        onDropped?.Invoke(key);
    }

    private readonly record struct Entry(Texture Texture, long LastFrame, int IdleSeconds = 0);
}
