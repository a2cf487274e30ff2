using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Linchpin.Game.Core.State;

/// <summary>
/// Objects as one line of JSON: their public fields in declaration order, a base class's first, without the
/// absent ones and those marked <see cref="JsonIgnoreAttribute"/>.
/// </summary>
public static class JsonConvert
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    public static string SerializeObject(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Fields that the text lacks keep their initial values. A text that is no T gives null.</summary>
    public static T? DeserializeObject<T>(string text) where T : class
    {
        try
        {
            return text == "" ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void KeepFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
                type.Properties[i].Order = Depth(field.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
