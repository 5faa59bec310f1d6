/*
 * Turns the configured reward calendar into a screen built from a downloaded template.
 * DownloadDailyBonusAssets runs first, as a coroutine, and stores the template in
 * HalvexDailyBonus; ShowDailyBonus then instantiates a copy, fills one entry for each configured
 * day and raises the open event. CloseDailyBonus and CollectDailyBonusReward destroy that copy,
 * which TempHalvexDailyBonus holds in between. The calendar, template and open screen are static,
 * so all helper instances share them, and the registered callback sets them back to null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;
using Vorrt;

namespace HalvexSDK.Vorrt.Helpers.DailyBonus;

/// <summary>A daily-reward calendar as the native side configures it.</summary>
public class DailyBonus
{
    public string? url;
    public string? type;
    public List<DayConfig> Days;

    public DailyBonus(HalvexDailyBonus record)
    {
        url = record.url;
        type = record.type;
        // A record without days gives an empty list, so ShowDailyBonus can loop without a null
        // check.
        Days = record.days?.Select(d => new DayConfig(d)).ToList() ?? new();
    }

    public string? Url => url;
    public string? Type => type;

    public class DayConfig
    {
        public int day;
        public string? status;
        public List<Collectible> Collectibles;

        public DayConfig(HalvexDailyBonus.DayConfig record)
        {
            day = record.day;
            status = record.status;
            Collectibles = record.collectibles?.Select(c => new Collectible(c.id, c.type, c.amount)).ToList() ?? new();
        }

        public int Day => day;
        public string? Status => status;

        public class Collectible(int id, string? type, int amount)
        {
            public int Id => id;
            public string? Type => type;
            public int Amount => amount;
        }
    }
}

/// <summary>The program's own daily-bonus screen, whose template comes in a downloaded content bundle.</summary>
public class DailyBonusHelper : Behaviour
{
    public const string TemplateName = "DailyBonus";

    public static DailyBonus? DailyBonus;
    /// <summary>
    /// The template itself, which is never shown; screens are copies of it, so it can be used again
    /// after a close.
    /// </summary>
    public static SceneObject? HalvexDailyBonus;
    public static SceneObject? TempHalvexDailyBonus;

    static DailyBonusHelper() => StaticState.Register(() =>
    {
        DailyBonus = null;
        HalvexDailyBonus = null;
        TempHalvexDailyBonus = null;
    });

    /// <summary>Downloads the bundle, or takes it from the cache, and keeps its calendar template.</summary>
    public IEnumerator DownloadDailyBonusAssets()
    {
        // A missing calendar gives a null address here and ends in the same failure report as a
        // malformed one.
        var url = DailyBonus?.url;
        if (string.IsNullOrEmpty(url) || !Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            Failed($"the bundle address '{url}' is not usable");
            yield break;
        }
        var version = AssetBundle.ParseHash(url);
        var request = Downloads.Bundle(address, version);
        // Hands control back to the engine until the request has finished, so the code below sees
        // a final Error or Folder.
        yield return new WaitUntil(() => request.IsDone);
        if (request.Error is { } error || request.Folder is null)
        {
            Failed(request.Error ?? "nothing was downloaded");
            yield break;
        }
        // A bundle is content like any other: its templates are read, never run.
        HalvexDailyBonus = Resources.LoadAll(request.Folder).OfType<SceneObject>().FirstOrDefault(asset => asset.Name == TemplateName);
        // The field was assigned just above, so a bundle without the template also clears one
        // loaded earlier.
        if (!HalvexDailyBonus.IsAlive()) Failed("the bundle holds no calendar template");
    }

    private static void Failed(string why)
    {
        // The detailed reason goes to the log only; subscribers receive the general load error,
        // built as a new message object.
        Log.Warning($"The daily bonus screen could not be loaded: {why}.");
        var error = HalvexErrorMessage.DailyBonusLoadError;
        Halvex.Instance.DailyBonusCallbacks.RaiseDailyBonusError(new HalvexErrorMessage(error.id, error.name, error.message));
    }

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    public void ShowDailyBonus()
    {
        // Both checks come before anything is instantiated, so a failed precondition leaves no
        // half-built screen behind.
        var template = HalvexDailyBonus.IsAlive() ? HalvexDailyBonus : throw new NullReferenceException("The daily bonus screen is not loaded.");
        var bonus = DailyBonus ?? throw new NullReferenceException("No daily bonus is configured.");
        var screen = TempHalvexDailyBonus = SceneObject.Instantiate(template);
        // The screen is shown before its entries are looked up, and they are looked up within it, so the template's own never answer.
        screen.SetActive(true);
        for (var i = 0; i < bonus.Days.Count; i++)
        {
            // Entries are matched by list position, not by day number: the first configured day
            // uses "DayEntry0" even if its Day is 1. The template therefore needs at least as many
            // active entries as there are days.
            var entry = Entry(screen, "DayEntry" + Halvex.Invariant(i)) ?? throw new NullReferenceException($"No day entry {i}.");
            // A bundled calendar is drawn with the engine's own images and labels.
            var images = entry.GetComponentsInChildren<Component>(includeInactive: true).Where(c => c is Image or IScreenImage).ToArray();
            // For example, Day 3 with status "collected" gives the label "Day 3" and switches on
            // "DayImageCollected". An unknown or null status gives no label, and the entry stays
            // as the template drew it.
            var day = bonus.Days[i];
            var (label, image) = day.Status switch
            {
                "collectible" => ("Today", "DayImageCurrent"),
                "inactive" => ("Day " + Halvex.Invariant(day.Day), "DayImageNotCollected"),
                "collected" => ("Day " + Halvex.Invariant(day.Day), "DayImageCollected"),
                _ => ((string?)null, (string?)null),
            };
            if (label is null) continue;
            // Images were gathered with inactive ones included, because the loop below can only
            // switch on a picture it has found. Pictures with other names keep their state.
            SetFirstText(entry, label);
            foreach (var picture in images)
                if (picture.SceneObject.Name == image) picture.SceneObject.SetActive(true);
        }
        Halvex.Instance.DailyBonusCallbacks.fireDailyBonusOpen();
    }

    /// <summary>
    /// Writes to the first text component found on an active object and stops, so further labels in
    /// the entry keep their template text.
    /// </summary>
    private static void SetFirstText(SceneObject entry, string text)
    {
        foreach (var component in entry.GetComponentsInChildren<Component>())
        {
            if (component is IScreenText view) view.Text = text;
            else if (component is Label label) label.Text = text;
            else continue;
            return;
        }
    }

    /// <summary>
    /// Depth-first search that tests the object itself before its children, so the first active
    /// match in hierarchy order wins. Inactive objects never match, which is why the screen must be
    /// activated first.
    /// </summary>
    private static SceneObject? Entry(SceneObject screen, string name)
    {
        if (screen.Name == name && screen.ActiveInHierarchy) return screen;
        foreach (var child in screen.Transform.Children)
            if (Entry(child.SceneObject, name) is { } found) return found;
        return null;
    }

    public void CloseDailyBonus()
    {
        // Raised before the destroy call, so handlers still find the screen in
        // TempHalvexDailyBonus.
        Halvex.Instance.DailyBonusCallbacks.fireDailyBonusClosed();
        EngineObject.Destroy(TempHalvexDailyBonus);
    }

    public void CollectDailyBonusReward()
    {
        // Collecting removes the screen without raising the closed event here.
        Halvex.Instance.CollectDailyBonus();
        EngineObject.Destroy(TempHalvexDailyBonus);
    }
}
