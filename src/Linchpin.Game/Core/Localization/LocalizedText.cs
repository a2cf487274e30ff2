using System.Globalization;
using Linchpin.Engine.Objects;
using Linchpin.Engine.Widgets;

namespace Linchpin.Game.Core.Localization;

/// <summary>Keeps the label on its object showing one key, in whatever language is chosen.</summary>
public sealed class LocalizedText : Component
{
    public bool isNotLocalize;
    public Key key;
    public bool isUpper, isLower;

    /// <summary>A capital for the first letter, or for that of every word.</summary>
    public bool isUpperFrChar, isUpperAllFrChar;

    public bool isStartAddString, isEndAddString;
    public string keyStartString = "", keyEndString = "";

    // Turkish has a dotted and a dotless i in both cases.
    /// <summary>The present language's rules for upper and lower case.</summary>
    public static TextInfo Casing => CultureInfo.GetCultureInfo(
        LocalizationManager.instance?.language == LanguageChoose.Turkish ? "tr-TR" : "en-US").TextInfo;

    public static string FirstLetterToUpperCase(string? s) => string.IsNullOrEmpty(s)
        ? throw new ArgumentException("There is no first letter")
        : Casing.ToUpper(s[0]) + Casing.ToLower(s[1..]);

    /// <summary>Shows a key, now and after every change of language.</summary>
    public void SetLanguage(Key key)
    {
        this.key = key;
        Get<Label>()?.text = SetText(key);
    }

    public string SetText(Key key)
    {
        var text = LocalizationManager.Text(key);
        if (isUpper)
            text = Casing.ToUpper(text);
        if (isLower)
            text = Casing.ToLower(text);
        if (isUpperFrChar && text != "")
            text = FirstLetterToUpperCase(text);
        if (isUpperAllFrChar)
            text = Casing.ToTitleCase(text);
        return (isStartAddString ? keyStartString : "") + text + (isEndAddString ? keyEndString : "");
    }

    protected override void OnEnable()
    {
        if (isNotLocalize)
            return;
        Notifications.Listen(this, LocalizationManager.ChangeLanguage, _ => SetLanguage(key));
        SetLanguage(key);
    }
}
