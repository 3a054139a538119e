/*
 * Holds the settings for the chapter screen's background and moves them between memory and a JSON
 * file. LoadFromJson looks the text up among the resources and hands it to Read, while SaveToJson
 * writes the file below the resource folder. Loading gives a usable object even when the file is
 * missing or malformed, since both cases end in a config with the default values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.UI;

/// <summary>The background video and music of the chapter-select screen.</summary>
public sealed class ChapterSelectViewConfig
{
    public const string CONFIG_PATH = "Configs/ChapterSelectViewConfig.json";

    /// <summary>
    /// Read assigns each of these fields, so the initial values count only for an object made
    /// without it, as when the file is missing.
    /// </summary>
    public string backgroundVideoName = "";
    public bool loopBackgroundVideo = true;
    public float backgroundVideoVolume = 1;
    public AspectMode backgroundVideoScaleMode = AspectMode.FitVertically;
    public int backgroundVideoWidth = Screen.Width;
    public int backgroundVideoHeight = Screen.Height;
    public float backgroundVideoScale = 1;
    public string backgroundMusicName = "";
    public bool loopBackgroundMusic = true;
    public float backgroundMusicVolume = 0.5f;
    public float backgroundMusicFadeInTime = 1;
    public float backgroundMusicFadeOutTime = 1;

    public static ChapterSelectViewConfig LoadFromJson()
    {
        if (World.Current.Resources.LoadText(PackedResources.BareName(CONFIG_PATH)) is not { } text)
        {
            Log.Warning("未找到章节选择界面配置文件，使用默认配置");
            return new ChapterSelectViewConfig();
        }

        try
        {
            // A file holding just the word null parses to a null node, and the throw sends it the
            // same way as broken JSON. A root that is an array fails in AsObject and ends there
            // too.
            return Read(JsonNode.Parse(text)?.AsObject() ?? throw new JsonException("The document is null."));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            // One value of the wrong kind, such as text where a number belongs, drops the whole
            // file: the result is all defaults, never a half-read mixture.
            Log.Error($"加载配置文件失败: {exception.Message}");
            return new ChapterSelectViewConfig();
        }
    }

    /// <summary>An aid for authors: writes these settings into the content.</summary>
    public void SaveToJson()
    {
        try
        {
            WholeFile.Write(Path.Combine(World.Current.Resources.Folder, CONFIG_PATH), Json.Write(this, indented: true));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"保存配置文件失败: {exception.Message}");
        }
    }

    /// <summary>A key that the file leaves out reads as empty, false or 0. Only a size, useless at 0, takes its default.</summary>
    private static ChapterSelectViewConfig Read(JsonObject file)
    {
        // The field names serve as JSON keys, so renaming a field also changes the key expected in
        // the file. Sizes and the scale mode are read as float and then cast, which cuts off a
        // fraction.
        return new ChapterSelectViewConfig
        {
            backgroundVideoName = Value<string>(nameof(backgroundVideoName)) ?? "",
            loopBackgroundVideo = Value<bool>(nameof(loopBackgroundVideo)),
            backgroundVideoVolume = Value<float>(nameof(backgroundVideoVolume)),
            backgroundVideoScaleMode = (AspectMode)Value<float>(nameof(backgroundVideoScaleMode)),
            backgroundVideoWidth = (int)Size(nameof(backgroundVideoWidth), Screen.Width),
            backgroundVideoHeight = (int)Size(nameof(backgroundVideoHeight), Screen.Height),
            backgroundVideoScale = Size(nameof(backgroundVideoScale), 1),
            backgroundMusicName = Value<string>(nameof(backgroundMusicName)) ?? "",
            loopBackgroundMusic = Value<bool>(nameof(loopBackgroundMusic)),
            backgroundMusicVolume = Value<float>(nameof(backgroundMusicVolume)),
            backgroundMusicFadeInTime = Value<float>(nameof(backgroundMusicFadeInTime)),
            backgroundMusicFadeOutTime = Value<float>(nameof(backgroundMusicFadeOutTime)),
        };

        // A missing key and an explicit null both give the default of T.
        T? Value<T>(string key) => file[key] is { } value ? value.GetValue<T>() : default;

        // Zero, negative and missing sizes take the fallback: a width of -5 becomes Screen.Width,
        // while 1280 stays 1280.
        float Size(string key, float fallback) => Value<float>(key) is > 0 and var size ? size : fallback;
    }
}
