/*
 * Turns the settings file into a GameSettings, or into a SetupException whose message says what to
 * correct. Load deserializes strictly, so fields left out keep their defaults, and then runs Rules
 * for limits that the types cannot express. A JsonException goes to Explain, which follows its
 * path through the same metadata that Rules uses, so messages spell names as the file must.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomi.Platform.Storage;

/// <summary>Reads <c>settings.json</c>, and names the field when something in it is wrong.</summary>
public static class SettingsReader
{
    private const string WebAddress = "an http or https address";

    /// <summary>
    /// A misspelt name fails instead of being ignored, and so does null for a non-nullable
    /// property, which lets Rules read the nested records without null checks.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The build's settings with what the file, if there is one, overrides.</summary>
    /// <exception cref="SetupException">The file cannot be read or is wrong.</exception>
    public static GameSettings Load(string path)
    {
        if (!File.Exists(path)) return new GameSettings();
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options)
                ?? throw new JsonException();
            foreach (var (field, isRight, wanted) in Rules(settings))
            {
                if (!isRight) throw new SetupException($"{path}: \"{field}\" must be {wanted}.");
            }

            return settings;
        }
        catch (JsonException error)
        {
            throw new SetupException($"{path}, line {(error.LineNumber ?? 0) + 1}: {Explain(error)}.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new SetupException($"Cannot read {path}: check its permissions.", error);
        }
    }

    private static IEnumerable<(string Field, bool IsRight, string Wanted)> Rules(GameSettings settings)
    {
        foreach (var link in Options.GetTypeInfo(typeof(LinkSettings)).Properties)
        {
            yield return ($"links.{link.Name}", IsWebOrEmpty((string)link.Get!(settings.Links)!), WebAddress);
        }

        const string ids = "a list of at least one id";
        yield return ("probeAddress", IsWebOrEmpty(settings.ProbeAddress), WebAddress);
        yield return ("mail.port", settings.Mail.Port is > 0 and <= IPEndPoint.MaxPort, "from 1 to 65535");
        yield return ("advertisements.interstitialIds", AreIds(settings.Advertisements.InterstitialIds), ids);
        yield return ("advertisements.rewardedIds", AreIds(settings.Advertisements.RewardedIds), ids);
    }

    /// <summary>
    /// The null check on properties does not reach array elements, so a list such as [null] gets
    /// this far and is refused here.
    /// </summary>
    private static bool AreIds(string[] ids) => ids.Length > 0 && !ids.Any(string.IsNullOrEmpty);

    private static bool IsWebOrEmpty(string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

    private static string Explain(JsonException error)
    {
        string field = (error.Path ?? "").TrimStart('$', '.');
        // Syntax errors arrive with the reader's own JsonException inside; a wrong type or an
        // unknown name does not.
        if (error.InnerException is JsonException)
        {
            return "this is not JSON" + (field == "" ? "" : $", near \"{field}\"");
        }

        var type = typeof(GameSettings);
        // Walks from GameSettings down the path: "mail.port" leads to MailSettings, then to int,
        // hence "a whole number". "mail.prot" stops in MailSettings and lists its names. An index
        // is cut off, so a bad element is described as its whole list.
        foreach (string name in field.Split('[')[0].Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var known = Options.GetTypeInfo(type).Properties;
            if (known.FirstOrDefault(property => property.Name == name) is not { } found)
            {
                return $"\"{field}\" is not a setting; use one of {string.Join(", ", known.Select(each => each.Name))}";
            }

            type = found.PropertyType;
        }

        return $"{(field == "" ? "the settings" : $"\"{field.Split('[')[0]}\"")} must be {Describe(type)}";
    }

    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => "a text in double quotes",
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 => "a whole number",
        _ => type.IsArray ? "a list of texts in [ ]" : "an object in { }",
    };
}
