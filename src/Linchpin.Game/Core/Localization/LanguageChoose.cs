namespace Linchpin.Game.Core.Localization;

/// <summary>The game's languages. A name is that of its text table; a number is what a save holds.</summary>
public enum LanguageChoose
{
    English = 0,
    Vietnamese = 1,
    Portuguese = 2,
    Spanish = 3,
    French = 4,
    German = 5,
    Italian = 6,
    Korean = 7,
    Russian = 8,
    Arabic = 9,
    Indonesian = 10,
    Chinese = 11,
    Turkish = 12,
    Japanese = 13,
}
