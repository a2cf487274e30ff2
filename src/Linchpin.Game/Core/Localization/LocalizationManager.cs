/*
 * Picks the language when the manager registers, from the stored number or else the device's
 * locale, and loads that language's XML table into a dictionary. ChooseLanguage repeats the load
 * at run time, stores the choice and posts a notification on which LocalizedText labels read their
 * texts again. Names that match no language end as English throughout, because English is the
 * enum's zero value.
 */
using System.Xml;
using System.Xml.Linq;
using Linchpin.Engine;
using Linchpin.Engine.Content;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Texts;
using Linchpin.Engine.Storage;

namespace Linchpin.Game.Core.Localization;

/// <summary>Chooses the language and answers every request for a text in it.</summary>
public class LocalizationManager : Singleton<LocalizationManager>
{
    /// <summary>Posted on the notification bus after the language has changed.</summary>
    public const string ChangeLanguage = "ChangeLanguage";


    public string missingTextString = "Localized text not found";
    public string keyGameLanguage = "GameLanguage";
    public LanguageChoose language;
    /// <summary>
    /// GetLanguage uses a saved number as a position in this list. That holds because the enum's
    /// values run from 0 without a gap and GetValues returns them in order.
    /// </summary>
    public readonly List<LanguageChoose> lstLanguage = [.. Enum.GetValues<LanguageChoose>()];

    Dictionary<string, string> localizedText = [];
    /// <summary>
    /// True only after a table was read whole, without a repeated key.
    /// </summary>
    bool isReady;

    public static LocalizationManager? instance => Instance;

    /// <summary>The text of a key in the present language; its name while there is no manager.</summary>
    public static string Text(Key key) => instance?.GetLocalizedValue(key) ?? key.ToString();

    /// <summary>
    /// Whether a language is read from the right, which turns its texts and some rows of its screens.
    /// </summary>
    public static bool IsRightToLeft(LanguageChoose? language) => language == LanguageChoose.Arabic;

    protected override void OnRegistered()
    {
        // The -1 tells a missing choice from English, which is stored as 0.
        var stored = Prefs.GetInt(keyGameLanguage, -1);
        language = stored < 0 ? LanguageOf(App.Host.Locale.TwoLetterISOLanguageName) : GetLanguage(stored);
        if (stored >= 0)
            Log.Info($"====================> Language choose: {language}/ Id= {stored}");
        // Also stores a language taken from the locale, so later starts keep it even if the
        // device's language changes.
        SaveKey(language.ToString());
        LoadLocalizedText(language.ToString());
    }

    public bool GetIsReady() => isReady;

    public string GetLocalizedValue(Key key) => localizedText.GetValueOrDefault(key.ToString(), missingTextString);

    /// <summary>
    /// Reads the stored number, not the language field; the two agree once SaveKey has run.
    /// </summary>
    public virtual LanguageChoose GetCurrentLanguage() => GetLanguage(Prefs.GetInt(keyGameLanguage));

    /// <summary>
    /// A number outside the list, such as 99, gives English.
    /// </summary>
    public virtual LanguageChoose GetLanguage(int id) => lstLanguage.ElementAtOrDefault(id);

    /// <summary>Switches every text at once. A name that is no language means English.</summary>
    public void ChooseLanguage(string language)
    {
        // The table must be loaded before the post, since listeners fetch their new texts while
        // handling it.
        LoadLocalizedText(language);
        SaveKey(language);
        Notifications.Post(ChangeLanguage, new Dictionary<string, object> { ["LG"] = language });
    }

    public void SaveKey(string language) => Prefs.SetInt(keyGameLanguage, (int)Named(language));

    public void LoadLocalizedText(string systemLanguage)
    {
        language = Named(systemLanguage);
        Fonts.PreferChinese = language == LanguageChoose.Chinese;
        TextRequest.IsLanguageRightToLeft = IsRightToLeft(language);
        (localizedText, isReady) = ([], false);
        var path = $"text/Localize/{language}.xml";
        try
        {
            var entries = XElement.Parse(Assets.Text(path)).Elements();
            // Stops at the first repeated key: entries before it stay usable, those after it are
            // not loaded, and isReady stays false.
            isReady = entries.All(entry => localizedText.TryAdd(entry.Name.LocalName, entry.Value));
            if (!isReady)
                Log.Error($"{path} repeats a key.");
        }
        catch (Exception error) when (error is XmlException or ContentException)
        {
            // The language has already changed here and the table is empty, so lookups give
            // missingTextString.
            Log.Error($"{path}: {error.Message}");
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive; Find gives the default, English, when nothing
    /// matches.
    /// </summary>
    LanguageChoose Named(string name) => lstLanguage.Find(known => known.ToString() == name);

    static LanguageChoose LanguageOf(string code) => code switch
    {
        "ar" => LanguageChoose.Arabic,
        "zh" => LanguageChoose.Chinese,
        "fr" => LanguageChoose.French,
        "de" => LanguageChoose.German,
        "id" => LanguageChoose.Indonesian,
        "it" => LanguageChoose.Italian,
        "ja" => LanguageChoose.Japanese,
        "ko" => LanguageChoose.Korean,
        "pt" => LanguageChoose.Portuguese,
        "ru" => LanguageChoose.Russian,
        "es" => LanguageChoose.Spanish,
        "tr" => LanguageChoose.Turkish,
        "vi" => LanguageChoose.Vietnamese,
        _ => LanguageChoose.English,
    };
}
