using System.Text.Json;
using System.Text.Json.Serialization;

namespace Linchpin.Game.Services.Remote;

/// <summary>The remote values in their envelope, as received and as stored.</summary>
public sealed class RemoteConfigData
{
    [JsonConverter(typeof(AnyAsText))]
    public string? code = "", msg = "";

    /// <summary>A text without this object is no configuration, and must not replace a good one.</summary>
    [JsonRequired]
    public DataRemote data = new();

    /// <summary>Nothing reads the status, so a server that sends it as a number is not turned away.</summary>
    sealed class AnyAsText : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
