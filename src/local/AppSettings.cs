using System.Text.Json;

namespace Fennickard.Local;

/// <summary>The services' settings: the file beside the program, overridden by the one in the data folder.</summary>
public sealed record AppSettings
{
    public const string FileName = "appsettings.json";

    /// <summary>A person writes a few hundred bytes here; a file a thousand times as long is not one they wrote.</summary>
    public const int MostBytes = 1 << 20;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Where remote values come from; none when there are to be none.</summary>
    public Uri? RemoteConfigUrl { get; private init; }

    /// <summary>The banner and the interstitials are shown. The rewarded video always is.</summary>
    public bool HouseAdverts { get; private init; }

    /// <summary>Absolute, or relative to the data folder.</summary>
    public string CloudFolder { get; private init; } = "";

    public Uri TermsUrl { get; private init; } = Link("pages/terms.html");

    public Uri PrivacyUrl { get; private init; } = Link("pages/privacy.html");

    public Uri IosStoreUrl { get; private init; } = Link("https://fennickard.example/ios");

    public Uri AndroidStoreUrl { get; private init; } = Link("https://fennickard.example/android");

    public ServiceKeys Keys { get; private init; } = new();

    /// <summary>A file that is broken is named in the log, and none of it applies.</summary>
    public static AppSettings Load(string dataFolder, Log log) => new AppSettings()
        .Overlay(Path.Combine(AppContext.BaseDirectory, FileName), log)
        .Overlay(Path.Combine(dataFolder, FileName), log);

    /// <summary>A web address, or a page relative to the program.</summary>
    private static Uri Link(string text)
    {
        var link = text.Contains("://") ? new Uri(text) : new Uri(Path.GetFullPath(text, AppContext.BaseDirectory));
        return text.Length > 0 && link.Scheme is "https" or "http" or "file" ? link : throw new FormatException();
    }

    /// <summary>Values that steer the game never cross a network unencrypted.</summary>
    private static Uri? ConfigSource(string text) => text.Length == 0 ? null : new Uri(text) switch
    {
        ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true } or { IsFile: true, IsUnc: false }) and var source => source,
        _ => throw new FormatException(),
    };

    private static string Folder(string text) => text.Contains('\0') ? throw new FormatException()
        : text.StartsWith("~/") ? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), text[2..])
        : text;

    // The complaint never quotes a value, since it may be a key.
    private AppSettings Overlay(string path, Log log)
    {
        string problem = "it is not a JSON object";
        try
        {
            if (DataFile.ReadText(path, MostBytes) is not { } text)
                return this;

            using var document = JsonDocument.Parse(text, Lenient);
            var settings = this;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                problem = $"\"{member.Name}\" has a value that cannot be used";
                settings = settings.With(member.Name, member.Value);
            }

            return settings;
        }
        catch (JsonException failure)
        {
            return Ignoring($"it is not valid JSON at line {failure.LineNumber + 1}");
        }
        catch (InvalidDataException unusable)
        {
            return Ignoring(unusable.Message);
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            return Ignoring(problem);
        }
        catch (Exception failure) when (JsonFile.IsDiskFailure(failure))
        {
            return Ignoring("it cannot be read");
        }

        AppSettings Ignoring(string reason)
        {
            log.Error($"{path} is ignored: {reason}.");
            return this;
        }
    }

    private AppSettings With(string name, JsonElement value)
    {
        return name switch
        {
            "remoteConfigUrl" => this with { RemoteConfigUrl = ConfigSource(Text()) },
            "houseAdverts" => this with { HouseAdverts = value.GetBoolean() },
            "cloudFolder" => this with { CloudFolder = Folder(Text()) },
            "termsUrl" => this with { TermsUrl = Link(Text()) },
            "privacyUrl" => this with { PrivacyUrl = Link(Text()) },
            "iosStoreUrl" => this with { IosStoreUrl = Link(Text()) },
            "androidStoreUrl" => this with { AndroidStoreUrl = Link(Text()) },
            "devkey" => this with { Keys = Keys with { devkey = Text() } },
            "appID" => this with { Keys = Keys with { appID = Text() } },
            "appKey_android" => this with { Keys = Keys with { appKey_android = Text() } },
            _ => this,
        };

        string Text() => value.GetString() ?? "";
    }
}
