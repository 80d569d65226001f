using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckMissions.Platform.Settings;

[JsonSerializable(typeof(SettingsFileContent))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext
{
    /// <summary>
    /// Indented, with non-ASCII text left as it is so the file stays readable by hand. Named literals
    /// let NaN and infinities round-trip instead of failing the save; finite floats are written in
    /// their shortest exact form.
    /// </summary>
    public static SettingsJsonContext File { get; } = new(new JsonSerializerOptions
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
    });
}
