/*
 * Gives the JSON reader a shape for the location answer, of which the consent check reads just
 * location.is_eu; names are matched to the answer's keys, so a renamed property would stay null.
 */
namespace LegacyVideoPoker;

// The location service's answer, spelled as it sends it. Any field may be null.
public sealed partial class PrivacyConsentHandler
{
    public sealed record LocationData(
        string? ip, string? type, string? continent_code, string? continent_name, string? country_code, string? country_name,
        string? region_code, string? region_name, string? city, string? zip, double? latitude, double? longitude, Location? location);

    public sealed record Location(
        int? geoname_id, string? capital, List<Language>? languages, string? country_flag, string? country_flag_emoji,
        string? country_flag_emoji_unicode, string? calling_code, bool? is_eu);

    public sealed record Language(string? code, string? name, string? native);
}
