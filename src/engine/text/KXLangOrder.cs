namespace Tarnvox.Engine;

/// <summary>The game's languages, in the order of the language picker.</summary>
public enum KXLangOrder
{
    Korean,
    Japanese,
    French,
    Russian,
    Portuguese,
    German,
    Spanish,
    Thai,
    Italian,
    Indonesian,
    Vietnamese,
    ChineseSimplified,
    ChineseTraditional,
    English,
}
