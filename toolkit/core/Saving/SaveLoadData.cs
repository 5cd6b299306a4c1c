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

    public static string? LoadTextFileFromRes(string FileName) => Assets.Text(FileName);

    /// <summary>A missing or empty resource gives the default.</summary>
    /// <exception cref="JsonException">The resource is malformed.</exception>
    public static T? LoadObjectFromJSONRes<T>(string FileName) =>
        LoadTextFileFromRes(FileName) is { Length: > 0 } text ? Json.Read<T>(text) : default;

    /// <param name="Path">A folder, ending in a separator.</param>
    public static void SaveBytesToFile(string Name, string Path, byte[] Data, string PostFix)
    {
        Directory.CreateDirectory(Path);
        File.WriteAllBytes(Path + Name + PostFix, Data);
    }

    public static byte[]? LoadBytesFromFile(string Name, string Path, string PostFix) => ReadIfExists(Path + Name + PostFix);

    public static byte[]? LoadBytesFromResourcesData(string fileName) =>
        Assets.Text(fileName) is { } text ? Encoding.UTF8.GetBytes(text) : Assets.Catalog.Find<byte[]>(fileName);

    /// <summary>The file's lines, joined without line breaks.</summary>
    public static string LoadTextFile(string FilePath) => string.Concat(File.ReadLines(FilePath));

    public static byte[] ToByteArray(object? data) => JsonSerializer.SerializeToUtf8Bytes(data, Json.Options);

    /// <summary>No bytes give the default.</summary>
    /// <exception cref="JsonException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T? FromByteArray<T>(byte[]? byteArray) =>
        byteArray is { Length: > 0 } ? JsonSerializer.Deserialize<T>(byteArray, Json.Options) : default;

    public static T? LoadObjectFromFile<T>(string path) => FromByteArray<T>(ReadIfExists(path));

    public static T? LoadObjectFromResourcesData<T>(string FileName) => FromByteArray<T>(LoadBytesFromResourcesData(FileName));

    /// <summary>Reads every matching file of a folder, in the order of their names.</summary>
    public static T?[] LoadObjects<T>(string path, string pathPattern) =>
        [.. Directory.GetFiles(path, pathPattern).Order(StringComparer.Ordinal).Select(LoadObjectFromFile<T>)];

    public static void SaveAsJSON<T>(T SaveData, string Path, string FileName) =>
        SaveBytesToFile(FileName, Path, ToByteArray(SaveData), ".json");

    /// <summary>An authoring aid: writes into the resource folder under the working directory.</summary>
    public static void SaveObjectToResourceFolder<T>(T Object, string FileName) =>
        SaveBytesToFile(FileName, RESOURCE_FOLDER, ToByteArray(Object), ".bytes");

    private static byte[]? ReadIfExists(string a_path) => File.Exists(a_path) ? File.ReadAllBytes(a_path) : null;
}
