/*
 * Converts by a round trip through JSON, so only what the serializer writes survives, and hashes
 * text.
 */
using System.Security.Cryptography;
using System.Text;
using Linchpin.Game.Core.State;

namespace Linchpin.Game.Services.Reports;

/// <summary>Turns an object's fields into a dictionary by name, and back.</summary>
public static class DictionaryUtils
{
    /// <summary>
    /// A JSON null comes back as an empty dictionary, not as null.
    /// </summary>
    public static Dictionary<string, object?> encode(object value) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(JsonConvert.SerializeObject(value)) ?? [];

    public static T? Decode<T>(Dictionary<string, object?> members) where T : class =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(members));

    /// <summary>
    /// Yields 32 lowercase hex digits.
    /// </summary>
    public static string MD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
