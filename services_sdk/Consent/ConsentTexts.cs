using System.Collections;
using System.Text.Json.Nodes;

namespace HalvexSDK.Vorrt.Helpers;

/// <summary>The consent screens' texts: the "trov" section of the native game configuration, in the user's language.</summary>
public static class ConsentTexts
{
    private static readonly Dictionary<string, string> Languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zh"] = "ZH",
        ["nl"] = "NL",
        ["fr"] = "FR",
        ["de"] = "DE",
        ["id"] = "IN",
        ["in"] = "IN",
        ["it"] = "IT",
        ["ja"] = "JA",
        ["ko"] = "KO",
        ["lt"] = "LT",
        ["pl"] = "PL",
        ["pt"] = "PT",
        ["ru"] = "RU",
        ["es"] = "ES",
        ["sv"] = "SV",
        ["tr"] = "TR",
    };

    /// <summary>The system language as one of the fixed codes, lower-cased; "en" for every other language.</summary>
    public static string LocaleFromSystemLanguage()
    {
        var code = Platform.LanguageCode;
        var language = code.Split('-', '_')[0];
        return (Languages.TryGetValue(language, out var fixedCode) ? fixedCode : "EN").ToLowerInvariant();
    }

    /// <summary>The section read as a record; null when the configuration or the section is missing.</summary>
    public static T? Section<T>() where T : class => Section<T>(Halvex.Instance.GetConfigAll(true), "androidSdkConfig");

    /// <summary>The section under the first of the platform members that the configuration has; null when it has none.</summary>
    public static T? Section<T>(string? configurationText, params string[] platformMembers) where T : class
    {
        var configuration = JsonTree.Parse(configurationText) as JsonObject;
        var platform = platformMembers.Select(m => configuration?[m]).FirstOrDefault(m => m is not null);
        var trov = platform?["trov"];
        return trov is null ? null : JsonHelper.getObjectFromJson<T>(JsonTree.Print(trov));
    }

    /// <summary>The browser build's reading: a frame later, from the configuration the page gives (none in this build).</summary>
    public static IEnumerator ForBrowser<T>(string? configurationText, Action<T?> action) where T : class
    {
        yield return null;
        action(Section<T>(configurationText, "webglSdkConfig", "androidSdkConfig"));
    }

    /// <summary>The entry of the user's language, else the English one, else none.</summary>
    public static T? ForLanguage<T>(IEnumerable<T>? entries, Func<T, string?> locale) where T : class
    {
        if (entries is null) return null;
        var list = entries.ToList();
        var code = LocaleFromSystemLanguage();
        return list.Find(e => locale(e) == code) ?? list.Find(e => locale(e) == "en");
    }
}
