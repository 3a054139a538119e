/*
 * Saves a configuration in two places, a JSON file below the resource folder and the preference
 * store. SaveConfigToFile reads the existing document, lets the configuration merge into it, then
 * writes the result and reads it back. IO and access failures come back as a return value, so
 * callers choose whether to look at them. SaveToPrefs mirrors the values one by one under a
 * prefixed key whose suffix tells the stored type, and ClearPrefsConfig builds the same keys to
 * delete them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VideoGameFramework.Managers;

public sealed partial class ConfigManager
{
    private const string PrefsPrefix = "Config_";

    private static readonly string[] ClearedKeys = ["gameVersion", "actionPointMaxValue", "dialogueSpeed", "enableTutorial", SponsorKey];
    /// <summary>
    /// Must list the suffixes that Mirror writes, the empty one being for text. An entry stored
    /// under another suffix would survive ClearPrefsConfig.
    /// </summary>
    private static readonly string[] TypeSuffixes = ["", "_bool", "_int", "_float"];

    public void SaveCurrentConfigToFile()
    {
        if (currentConfig is null)
            Log.Warning("【在线配置】当前配置为空，无法保存到文件");
        else if (SaveConfigToFile(currentConfig) is { } failure)
            Log.Error($"【在线配置】保存当前配置到文件失败: {failure.WithTrace()}");
        else
            Log.Info("【在线配置】当前配置已成功保存到文件");
    }

    public void ClearPrefsConfig()
    {
        foreach (var key in ClearedKeys)
        {
            foreach (var suffix in TypeSuffixes)
                Store.Delete(PrefsPrefix + key + suffix);
        }
        Store.Flush();
    }

    /// <summary>
    /// The runtime type picks the suffix: true for "enableTutorial" becomes 1 under
    /// "Config_enableTutorial_bool". Types without a case of their own, such as double, are stored
    /// as text.
    /// </summary>
    private static void Mirror(string key, object? value)
    {
        switch (value)
        {
            case null:
                Log.Warning($"【在线配置】跳过保存空值: {key}");
                break;
            case bool flag:
                Store.SetInt($"{PrefsPrefix}{key}_bool", flag ? 1 : 0);
                break;
            case int whole:
                Store.SetInt($"{PrefsPrefix}{key}_int", whole);
                break;
            case float real:
                Store.SetFloat($"{PrefsPrefix}{key}_float", real);
                break;
            default:
                Store.SetString(PrefsPrefix + key, DynamicConfig.TextOf(value));
                break;
        }
    }

    private static void PrepareFolder(string folder)
    {
        // Has to be read before CreateDirectory, after which the folder would exist either way and
        // the log could not tell the two failures apart.
        var existed = Directory.Exists(folder);
        try
        {
            var probe = Path.Combine(Directory.CreateDirectory(folder).FullName, "_test_write_permission.tmp");
            File.WriteAllText(probe, "test");
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only logged. The write that follows meets the same obstacle and reports it to the
            // caller.
            Log.Error(existed ? $"【在线配置】目录没有写入权限: {exception.Message}" : $"【在线配置】目录创建失败，可能没有写入权限: {folder}");
        }
    }

    private static JsonNode? ReadToMergeInto(FileInfo file)
    {
        if (!file.Exists)
            return null;
        // Thrown outside the try below, so it reaches SaveConfigToFile and ends the save before
        // anything is written.
        if (file.IsReadOnly)
            throw new UnauthorizedAccessException($"【在线配置】文件是只读的: {file.FullName}");

        try
        {
            // A repeated property, as in {"a":1,"a":2}, raises a JsonException here and counts as
            // an unreadable file, so nothing of it is merged.
            return JsonNode.Parse(File.ReadAllText(file.FullName), documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"【在线配置】读取或解析现有配置文件失败，将创建新文件: {exception.Message}");
            return null;
        }
    }

    private static void WriteAndVerify(string path, string json)
    {
        WholeFile.Write(path, json);
        if (!File.Exists(path))
            throw new IOException($"【在线配置】写入后文件仍不存在，可能写入失败: {path}");
        if (File.ReadAllText(path) != json)
            throw new IOException("【在线配置】写入的内容与读取的内容不一致");
    }

    private void SaveToPrefs(DynamicConfig config)
    {
        foreach (var (key, value) in config.GetAllValues().Where(entry => !excludeFromPrefs.Contains(entry.Key)))
            Log.Attempt($"【在线配置】保存{key}到Prefs时出错: ", () => Mirror(key, value));
        Store.Flush();
    }

    /// <summary>Merges the configuration into the packed default, which only the development build may change.</summary>
    /// <returns>What went wrong, if anything. It has been logged.</returns>
    private Exception? SaveConfigToFile(DynamicConfig config)
    {
        try
        {
            // Thrown inside the try, so a refusal is logged and returned just like a disk error,
            // before any folder or file is touched.
            if (!World.Options.IsDevelopment)
                throw new UnauthorizedAccessException("打包的内容是只读的");

            // "Config\local_config" and "Config/local_config.txt" both end up as
            // "Config/local_config.json".
            var file = new FileInfo(Path.Combine(Resources.Folder, Path.ChangeExtension(localConfigPath.Replace('\\', '/'), ".json")));
            PrepareFolder(file.DirectoryName!);
            WriteAndVerify(file.FullName, config.ToJson(ReadToMergeInto(file)));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"【在线配置】保存配置到文件失败: {exception.WithTrace()}");
            return exception;
        }
    }
}
