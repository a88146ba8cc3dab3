using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quoxvale;

/// <summary>Which entry of the server addresses is used.</summary>
public enum ServerIP { Remote, LocalStab, LocalDevelop }

/// <summary>
/// The start-up switches and the build's configuration values. Each property is a key of "settings.json", written with a small
/// first letter. Properties named "...Link", "...Links" or "...Host" hold web addresses, and an empty one does nothing.
/// </summary>
public sealed class StartSettings
{
    public const string FileName = "settings.json";
    public const int SisterAppCount = 6;
    public const int MoreGameCount = 8;
    public const int TrackedAppCount = 4;
    const int ServerCount = 3;

    static readonly JsonSerializerOptions ValueOptions = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings of this run. The host sets them before the game starts.</summary>
    public static StartSettings Current { get; set; } = new();

    public ServerIP ServerIp { get; set; } = ServerIP.LocalDevelop;
    public GameChannel Channel { get; set; } = GameChannel.Amazon;

    /// <summary>Deletes every save and preference at each start.</summary>
    public bool IsClearnData { get; set; }

    public bool IsOpenLevel { get; set; }
    public bool DebugMode { get; set; }
    public MyLogLevel LogLevel { get; set; } = MyLogLevel.Exception;
    public bool JumpGreenTourguide { get; set; }
    public bool IsBundleModel { get; set; }
    public bool IsUpdateModel { get; set; }
    public bool IsOpenHeartBet { get; set; }
    public bool IsExportExcel { get; set; }

    /// <summary>Host names in the order of <see cref="ServerIP"/>.</summary>
    public string[] ServerAddresses { get; set; } = [.. Enumerable.Repeat("127.0.0.1", ServerCount)];

    public string AppId { get; set; } = "com.pellmora.quoxvale";
    public string SupportEmail { get; set; } = "";
    public string StoreLink { get; set; } = "";
    public string WebStoreLink { get; set; } = "";
    public string RecommendedAppLink { get; set; } = "";
    public string TermsLink { get; set; } = "";
    public string PrivacyLink { get; set; } = "";
    public string ShareLink { get; set; } = "";
    public string IconHost { get; set; } = "";
    public string TrackingHost { get; set; } = "";

    /// <summary>The store pages that the quit dialog offers in turn.</summary>
    public string[] SisterAppLinks { get; set; } = [.. Enumerable.Repeat("", SisterAppCount)];

    /// <summary>The store pages of the more-games window.</summary>
    public string[] MoreGameLinks { get; set; } = [.. Enumerable.Repeat("", MoreGameCount)];

    /// <summary>The apps whose installation the earn dialog rewards.</summary>
    public SisterApp[] TrackedApps { get; set; } = [];

    // The accounts of the ad networks and stores, for a host that plugs them in.
    public string InterstitialUnitId { get; set; } = "";
    public string VideoUnitId { get; set; } = "";
    public string SecondAdAppId { get; set; } = "";
    public string SecondAdSignature { get; set; } = "";
    public string OfferwallKey { get; set; } = "";
    public string OfferwallShareLink { get; set; } = "";
    public string BillingClass { get; set; } = "com.pellmora.billing.BillingChannel";
    public string BillingPublicKey { get; set; } = "";
    public string PurchaseRecordAddress { get; set; } = "127.0.0.1";

    // The older front end's pages and accounts.
    public string LegacyPromotionLink { get; set; } = "";
    public string LegacyTwitterLink { get; set; } = "";
    public string LegacyFacebookLink { get; set; } = "";
    public string LegacyLocationHost { get; set; } = "";
    public string LegacyLocationKey { get; set; } = "";
    public string LegacyStatisticsHost { get; set; } = "";
    public string LegacyStatisticsSalt { get; set; } = "";
    public string LegacyAttributionToken { get; set; } = "";
    public string LegacyAttributionFireOSToken { get; set; } = "";

    /// <summary>Reads the given file, or else the data folder's own when there is one.</summary>
    /// <exception cref="LaunchException">The file cannot be read, or holds an unknown key or a bad value.</exception>
    public static StartSettings Load(string? path = null)
    {
        if (path is null && !File.Exists(App.DataFolder + FileName))
            return new();
        path ??= App.DataFolder + FileName;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is LaunchException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path}: {error.Message}");
        }
    }

    internal static StartSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new LaunchException("the settings must be one JSON object.");

        var settings = new StartSettings();
        var known = typeof(StartSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!known.TryGetValue(entry.Name, out var property))
                throw new LaunchException($"unknown key \"{entry.Name}\".");
            var value = Convert(entry.Value, property.PropertyType);
            if (Objection(property, value) is { } expected)
                throw new LaunchException($"bad value for \"{entry.Name}\": expected {expected}.");
            property.SetValue(settings, value);
        }
        return settings;
    }

    static object? Convert(JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, ValueOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What was expected in place of the value, or null when it is good.</summary>
    static string? Objection(PropertyInfo property, object? value) => (property.Name, value) switch
    {
        (nameof(ServerAddresses), _) when !IsListOf(value, ServerCount, IsHostName) => $"a list of {ServerCount} host names",
        (nameof(SisterAppLinks), _) when !IsListOf(value, SisterAppCount, IsLink) => $"a list of {SisterAppCount} web links",
        (nameof(MoreGameLinks), _) when !IsListOf(value, MoreGameCount, IsLink) => $"a list of {MoreGameCount} web links",
        (nameof(TrackedApps), _) when value is not SisterApp[] { Length: <= TrackedAppCount } apps || !apps.All(IsSisterApp) =>
            $"a list of at most {TrackedAppCount} objects, each with a package and a link",
        (nameof(PurchaseRecordAddress), _) when !IsHostName(value as string) => "a host name",
        (_, string text) when HoldsLink(property.Name) && !IsLink(text) => "a web link or an empty text",
        _ when property.PropertyType.IsEnum && (value is null || !Enum.IsDefined(property.PropertyType, value)) =>
            "one of " + string.Join(", ", Enum.GetNames(property.PropertyType)),
        (_, null) => Describe(property.PropertyType),
        _ => null,
    };

    static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        TypeCode.Object => type.IsArray ? "a list" : "an object",
        _ => "a number",
    };

    static bool HoldsLink(string name) =>
        name.EndsWith("Link", StringComparison.Ordinal) || name.EndsWith("Host", StringComparison.Ordinal);

    static bool IsListOf(object? value, int count, Func<string?, bool> isGood) =>
        value is string[] list && list.Length == count && list.All(isGood);

    static bool IsSisterApp(SisterApp? app) => app is { Package.Length: > 0, Link.Length: > 0 } && IsLink(app.Link);

    static bool IsHostName(string? text) => Uri.CheckHostName(text) != UriHostNameType.Unknown;

    static bool IsLink(string? text) =>
        text == "" || Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
