namespace Varnwick.Core;

/// <summary>The languages the game has texts for. The numbers are saved, and the names end font resource paths.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
