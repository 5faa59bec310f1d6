using System.Globalization;

namespace Jestreel.Playtesting;

/// <summary>Finds a level's folder by its number: level 1 lives in "levels/01-name/".</summary>
public static class LevelFolders
{
    /// <summary>The folder's name, such as "01-lunch-break".</summary>
    public static string Name(string contentRoot, int number)
    {
        var levels = Path.Combine(contentRoot, "levels");
        var prefix = number.ToString("00", CultureInfo.InvariantCulture) + "-";
        var found = Directory.Exists(levels)
            ? Directory.GetDirectories(levels, prefix + "*").Where(d => File.Exists(Path.Combine(d, "level.yaml"))).Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
        return Path.GetFileName(found) ?? throw new DirectoryNotFoundException($"There is no level {number} ({prefix}*/level.yaml) in {levels}.");
    }

    /// <summary>The numbers of the level folders the content holds, in order.</summary>
    public static IEnumerable<int> Numbers(string contentRoot)
    {
        var levels = Path.Combine(contentRoot, "levels");
        if (!Directory.Exists(levels)) yield break;
        foreach (var folder in Directory.GetDirectories(levels).Order(StringComparer.Ordinal))
            if (File.Exists(Path.Combine(folder, "level.yaml")) && int.TryParse(Path.GetFileName(folder).Split('-')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                yield return number;
    }

    /// <summary>The level's template path for the content loader.</summary>
    public static string TemplatePath(string contentRoot, int number) => $"levels/{Name(contentRoot, number)}/level";
}
