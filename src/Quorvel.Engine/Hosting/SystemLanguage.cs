namespace Quorvel.Engine.Hosting;

/// <summary>The languages a device may be set to. Settings store them by name.</summary>
public enum SystemLanguage
{
    Other = 0,
    Arabic = 1,
    Chinese = 6,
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
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
