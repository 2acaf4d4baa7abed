using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnfield.Game;

/// <summary>
/// One promoted app from the feed. The feed comes from outside, so a record is taken only when every member is what it must be:
/// a plain name, because it names the picture's file; a package id, because it names a preference and goes into a link; and a
/// web address for the picture.
/// </summary>
public sealed partial record AdDateFromServer(string id, string name, Uri image_url, bool IsActive, string desc)
{
    /// <summary>Reads a record, or says why it can't be one.</summary>
    public static AdDateFromServer? Read(JsonElement element, out string? fault)
    {
        fault = null;
        if (element.ValueKind != JsonValueKind.Object) return Refuse("it is not an object", out fault);
        string? Text(string member) => element.TryGetProperty(member, out JsonElement value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

        if (Text("id") is not { } id || !PackageId().IsMatch(id)) return Refuse("its id is not a package's", out fault);
        if (Text("name") is not { } name || !PlainName().IsMatch(name)) return Refuse("its name is not a plain name", out fault);
        if (!Uri.TryCreate(Text("image_url"), UriKind.Absolute, out Uri? picture) || picture.Scheme is not ("http" or "https"))
        {
            return Refuse("its picture is not a web address", out fault);
        }

        return new AdDateFromServer(id, name, picture, Text("value") == "1", Text("desc") ?? "");
    }

    private static AdDateFromServer? Refuse(string why, out string? fault)
    {
        fault = why;
        return null;
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9 _-]{0,63}$")]
    private static partial Regex PlainName();
}
