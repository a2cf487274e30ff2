/*
 * Adds booleans, doubles, dates, enums and objects to the int, float and string that Prefs stores,
 * by encoding them as a number or as culture-independent text. The two empty subclasses are only
 * other names for the same static members, so a key written through one is read through the other.
 * Setters change Prefs and save at once only when asked, while the deleting methods always save.
 */
using System.Globalization;
using Linchpin.Engine.Storage;

namespace Linchpin.Game.Core.State;

/// <summary>Typed preferences, as the player state and the flow reach them.</summary>
public abstract class NvPlayerPrefs : TypedPrefs;

/// <summary>The same preferences, as the timers, the screens and the museum reach them.</summary>
public abstract class CustomPlayerPrefs : TypedPrefs;

/// <summary>
/// Stores booleans, doubles, dates and objects in the three kinds that <see cref="Prefs"/> knows, the same in
/// every region. A value that cannot be read counts as missing.
/// </summary>
public abstract class TypedPrefs
{
    public const string DEFAULT_STRING = "";
    /// <summary>
    /// Seventeen digits bring back the exact double: 0.1 is written as 0.10000000000000001 and
    /// parses to 0.1 again.
    /// </summary>
    public const string DOUBLE_FORMAT_SPECIFIER = "G17";
    public const int DEFAULT_INT_VALUE = 0, BOOL_TRUE_INT_VALUE = 1, BOOL_FALSE_INT_VALUE = 0;
    public const float DEFAULT_FLOAT_VALUE = 0;
    public const double DEFAULT_DOUBLE_VALUE = 0;

    public static DateTime DEFAULT_DATE_TIME => DateTime.MinValue;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static int GetInt(string key, int defaultValue = DEFAULT_INT_VALUE) => Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = DEFAULT_FLOAT_VALUE) =>
        Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = DEFAULT_STRING) =>
        Prefs.GetString(key, defaultValue);

    /// <summary>
    /// The default serves only a missing key. A stored number other than 1 reads as false, even
    /// where the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        GetInt(key, Encode(defaultValue)) == BOOL_TRUE_INT_VALUE;

    /// <summary>
    /// Group separators are not accepted, so "1,5" gives the default instead of 15.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = DEFAULT_DOUBLE_VALUE) =>
        double.TryParse(GetString(key), NumberStyles.Float, Invariant, out var value) ? value : defaultValue;

    /// <summary>
    /// The default is DateTime.MinValue, which looks the same as a stored one; FindDateTime tells a
    /// missing date apart by null.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        FindDateTime(key) ?? defaultValue;

    public static DateTime? FindDateTime(string key)
    {
        try
        {
            // A number can parse and still lie outside the range of dates; FromBinary then throws
            // the ArgumentException that is turned into null below.
            return long.TryParse(GetString(key), Invariant, out var bits) ? DateTime.FromBinary(bits) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// TryParse also accepts digits, so "99" would pass as an undeclared value without IsDefined.
    /// The same test turns away combined flags that have no name of their own.
    /// </summary>
    public static T GetEnumValue<T>(string key, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse<T>(GetString(key), out var value) && Enum.IsDefined(value) ? value : defaultValue;

    /// <summary>
    /// Gives null, not an exception, for text that is not valid JSON for T.
    /// </summary>
    public static T? GetObjectValue<T>(string key) where T : class => JsonConvert.DeserializeObject<T>(GetString(key));

    public static void SetInt(string key, int value, bool isSaveImmediately = false)
    {
        Prefs.SetInt(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetFloat(string key, float value, bool isSaveImmediately = false)
    {
        Prefs.SetFloat(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetString(string key, string value, bool isSaveImmediately = false)
    {
        Prefs.SetString(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetBool(string key, bool value, bool isSaveImmediately = false) =>
        SetInt(key, Encode(value), isSaveImmediately);

    public static void SetDouble(string key, double value, bool isSaveImmediately = false) =>
        SetString(key, value.ToString(DOUBLE_FORMAT_SPECIFIER, Invariant), isSaveImmediately);

    /// <summary>
    /// ToBinary keeps the Kind with the ticks, so a UTC date comes back as UTC.
    /// </summary>
    public static void SetDateTime(string key, DateTime value, bool isSaveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(Invariant), isSaveImmediately);

    /// <summary>
    /// Stored by name: members can be renumbered freely, but a renamed one makes old saves read as
    /// the default.
    /// </summary>
    public static void SetEnumValue<T>(string key, T value, bool isSaveImmediately = false) where T : struct, Enum =>
        SetString(key, value.ToString(), isSaveImmediately);

    /// <summary>
    /// A null value still writes the key, so HasKey stays true; DeleteKey is what removes it.
    /// </summary>
    public static void SetObjectValue<T>(string key, T? value, bool saveImmediately = false) where T : class =>
        SetString(key, value == null ? "" : JsonConvert.SerializeObject(value), saveImmediately);

    public static void DeleteKey(string key)
    {
        Prefs.DeleteKey(key);
        Save();
    }

    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        Save();
    }

    public static void Save() => Prefs.Save();

    static int Encode(bool value) => value ? BOOL_TRUE_INT_VALUE : BOOL_FALSE_INT_VALUE;

    static void SaveIf(bool isAsked)
    {
        if (isAsked)
            Save();
    }
}
