using System.Text;
using System.Text.Json;

namespace Kitwright;

/// <summary>
/// Files and built-in resources. An object's bytes are its UTF-8 JSON and are read into the type that the caller names, so
/// the data can never choose what is made.
/// </summary>
public static class SaveLoadData
{
    private const string RESOURCE_FOLDER = "Resources/";

    public static string SaveConfigPath => $"{Services.Get<IApplication>().DataFolder}/v{Services.Get<IApplication>().Version}/";

    public static string? LoadTextFileFromRes(string a_fileName) => Assets.Text(a_fileName);

    /// <summary>A missing or empty resource gives the default.</summary>
    /// <exception cref="JsonException">The resource is malformed.</exception>
    public static T? LoadObjectFromJSONRes<T>(string a_fileName) =>
        LoadTextFileFromRes(a_fileName) is { Length: > 0 } text ? Json.Read<T>(text) : default;

    /// <param name="a_path">A folder, ending in a separator.</param>
    public static void SaveBytesToFile(string a_name, string a_path, byte[] a_data, string a_postFix)
    {
        Directory.CreateDirectory(a_path);
        File.WriteAllBytes(a_path + a_name + a_postFix, a_data);
    }

    public static byte[]? LoadBytesFromFile(string a_name, string a_path, string a_postFix) =>
        ReadIfExists(a_path + a_name + a_postFix);

    public static byte[]? LoadBytesFromResourcesData(string a_fileName) =>
        Assets.Text(a_fileName) is { } text ? Encoding.UTF8.GetBytes(text) : Assets.Catalog.Find<byte[]>(a_fileName);

    /// <summary>The file's lines, joined without line breaks.</summary>
    public static string LoadTextFile(string a_filePath) => string.Concat(File.ReadLines(a_filePath));

    public static byte[] ToByteArray(object? a_data) => JsonSerializer.SerializeToUtf8Bytes(a_data, Json.Options);

    /// <summary>No bytes give the default.</summary>
    /// <exception cref="JsonException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T? FromByteArray<T>(byte[]? a_byteArray) =>
        a_byteArray is { Length: > 0 } ? JsonSerializer.Deserialize<T>(a_byteArray, Json.Options) : default;

    public static T? LoadObjectFromFile<T>(string a_path) => FromByteArray<T>(ReadIfExists(a_path));

    public static T? LoadObjectFromResourcesData<T>(string a_fileName) =>
        FromByteArray<T>(LoadBytesFromResourcesData(a_fileName));

    /// <summary>Reads every matching file of a folder, in the order of their names.</summary>
    public static T?[] LoadObjects<T>(string a_path, string a_pathPattern) =>
        [.. Directory.GetFiles(a_path, a_pathPattern).Order(StringComparer.Ordinal).Select(LoadObjectFromFile<T>)];

    public static void SaveAsJSON<T>(T a_saveData, string a_path, string a_fileName) =>
        SaveBytesToFile(a_fileName, a_path, ToByteArray(a_saveData), ".json");

    /// <summary>An authoring aid: writes into the resource folder under the working directory.</summary>
    public static void SaveObjectToResourceFolder<T>(T a_object, string a_fileName) =>
        SaveBytesToFile(a_fileName, RESOURCE_FOLDER, ToByteArray(a_object), ".bytes");

    private static byte[]? ReadIfExists(string a_path) => File.Exists(a_path) ? File.ReadAllBytes(a_path) : null;
}
