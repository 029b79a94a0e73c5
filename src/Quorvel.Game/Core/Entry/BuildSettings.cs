/*
 * Reads string settings from JSON into properties matched by name through reflection. Current
 * reads once and keeps the result; Read builds a fresh object on each call, applying the program
 * folder's file and then the data folder's, so a key in the second replaces the first and a key
 * left out keeps its earlier value. Unknown keys, values that are not strings and ill-formed
 * addresses stop the read with a ContentException.
 */
using System.Text.Json;

namespace Quorvel.Game.Core.Entry;

/// <summary>The values of build-settings.json beside the program, overridden by a file of that name in the data folder.</summary>
public sealed class BuildSettings
{
    public const string FileName = "build-settings.json";

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    /// <summary>
    /// Stays null when Read throws, so the next use of Current reads the files again.
    /// </summary>
    private static BuildSettings? s_current;

    static BuildSettings() => Statics.OnReset(() => s_current = null);

    /// <exception cref="ContentException">A file is malformed; the message names the file and the key, never a value.</exception>
    public static BuildSettings Current => s_current ??= Read(AppContext.BaseDirectory, Host.DataFolder);

    public string SavePassword { get; private set; } = "";

    public string CloudSaveUrl { get; private set; } = "";

    public string ServerTimeUrl { get; private set; } = "";

    public string ProbeUrl { get; private set; } = "";

    public string AppOpenAdUnitId { get; private set; } = "";

    public string BannerAdUnitId { get; private set; } = "";

    public string InterstitialAdUnitId { get; private set; } = "";

    public string RewardedAdUnitId { get; private set; } = "";

    public string AttributionKey { get; private set; } = "";

    public string SupportAddress { get; private set; } = "";

    public string PrivacyUrl { get; private set; } = "";

    public string StoreLink1 { get; private set; } = "";

    public string StoreLink2 { get; private set; } = "";

    public string StoreLink3 { get; private set; } = "";

    public string DebugPrefix { get; private set; } = "";

    public string RootObjectName { get; private set; } = "";

    public static BuildSettings Read(string programFolder, string dataFolder)
    {
        var settings = new BuildSettings();
        settings.Apply(Path.Combine(programFolder, FileName));
        var overrides = Path.Combine(dataFolder, FileName);
        // The override file is optional, whereas a missing program file fails in Parse, since
        // FileNotFoundException is an IOException.
        if (File.Exists(overrides))
        {
            settings.Apply(overrides);
        }

        return settings;
    }

    private static ContentException Fault(string path, string problem) => new($"{path}: {problem}");

    /// <summary>
    /// Gives null for an acceptable value, otherwise the end of a sentence that Apply starts with
    /// the key. The key's name decides the test: ProbeUrl set to "abc" is refused, while
    /// DebugPrefix accepts the same text.
    /// </summary>
    private static string? ProblemWith(string key, string value)
    {
        if (key == nameof(SavePassword) && value.Length == 0)
        {
            return "must not be empty";
        }

        var isAddress = key.EndsWith("Url", StringComparison.Ordinal) || key.StartsWith("StoreLink", StringComparison.Ordinal);
        var isWellFormed = value.Length == 0 || (Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");
        return isAddress && !isWellFormed ? "must be empty or an http or https address" : null;
    }

    private static JsonDocument Parse(string path)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(path), Lenient);
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may be the password.
            throw Fault(path, $"line {error.LineNumber + 1} is not valid JSON");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Fault(path, error.Message);
        }
    }

    private void Apply(string path)
    {
        using var document = Parse(path);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw Fault(path, "expected keys with values between braces");
        }

        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // The match is case-sensitive. CanWrite holds for a private setter too, so each
            // setting passes, while Current, having no setter, is refused like an unknown name.
            if (typeof(BuildSettings).GetProperty(entry.Name) is not { CanWrite: true } setting)
            {
                throw Fault(path, $"'{entry.Name}' is not a setting");
            }

            // A number, true or null in the file becomes null here and is reported as not being
            // text.
            var value = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : null;
            if ((value == null ? "must be a text in quotes" : ProblemWith(entry.Name, value)) is { } problem)
            {
                throw Fault(path, $"'{entry.Name}' {problem}");
            }

            // The value is a string, so a writable property of another type would make SetValue
            // throw.
            setting.SetValue(this, value);
        }
    }
}
