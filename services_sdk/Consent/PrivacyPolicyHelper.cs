/*
 * Runs the privacy consent dialogue and stores its result as one number. On creation the saved
 * number is split into two flags, personalised content and personalised adverts, which the toggles
 * then edit. The show methods copy the configured texts into fields and widgets, and Show leaves
 * one of the three pages active. Two pieces of state steer the outcome: openedSettings decides
 * whether accepting means the player's own choices or full consent, and openId decides what saving
 * the settings leads to. Closing destroys PrivacyPolicyObject, after which callbacks and tracking
 * may still follow.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;

/// <summary>The program's own privacy screen: a main page, a settings page and an information page.</summary>
public class PrivacyPolicyHelper : Behaviour
{
    public static PrivacyPolicyHelper? Instance;
    /// <summary>
    /// The object destroyed when the dialogue closes; this class never assigns it except to reset
    /// it.
    /// </summary>
    public static SceneObject? PrivacyPolicyObject;

    static PrivacyPolicyHelper() => StaticState.Register(() =>
    {
        Instance = null;
        PrivacyPolicyObject = null;
    });

    public SceneObject? MainScreen, MainDescription, MainAcceptButton, MainSettingsButton;
    public SceneObject? SettingsScreen, SettingsScrollViewContent, SettingsTitle, SettingsContentToggle, SettingsAdsToggle;
    public SceneObject? SettingsRememberText, SettingsUnderstandText, SettingsSocialMediaText, SettingsDescription;
    public SceneObject? SettingsSaveButton, SettingsLearnMoreButton, SettingsPrivacyPolicyButton;
    public PartnerContainerView? partnerContainerPrefab;
    public SceneObject? InfoScreen, InfoDescription, InfoOkButton;

    /// <summary>
    /// Where the dialogue was opened from: 0 returns from the settings to the main page, 1 is the
    /// general settings and 2 the advert settings. SaveSettings and InfoAccepted branch on it.
    /// </summary>
    [Runtime] public int openId;
    /// <summary>
    /// This flag and the next hold the current choices, which are not stored until SavePrivValue
    /// runs.
    /// </summary>
    [Runtime] public bool withPersonalisedContent;
    [Runtime] public bool withPersonalisedAds;
    /// <summary>
    /// Set by both ShowSettingsScreen overloads and never cleared here. Once true, accepting keeps
    /// the toggles' choices instead of granting everything.
    /// </summary>
    [Runtime] public bool openedSettings;
    [Runtime] public List<PartnerContainerView> spawnedPartnerContainers = new();
    [Runtime] public string mainDescription = string.Empty, mainAccept = string.Empty, mainAcceptAll = string.Empty, mainSettings = string.Empty;
    [Runtime] public string settingsTitle = string.Empty, settingsPersonalisedContent = string.Empty, settingsPersonalisedAds = string.Empty;
    [Runtime] public string settingsRememberSettings = string.Empty, settingsUnderstandHow = string.Empty, settingsSocialMedia = string.Empty;
    [Runtime] public string settingsDescription = string.Empty, settingsLearnMore = string.Empty, settingsLearnMoreUrl = string.Empty;
    [Runtime] public string settingsPrivacyPolicy = string.Empty, settingsPrivacyPolicyUrl = string.Empty, settingsSave = string.Empty;
    [Runtime] public string infoDescription = string.Empty, infoOk = string.Empty;
    [Runtime] public List<PrivacyPolicyPartner>? settingsPartners;

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    protected override void OnCreated()
    {
        // A live instance is kept; otherwise the scene is searched, and a scene without this
        // component is an error.
        if (!Instance.IsAlive())
            Instance = SceneObject.FindFirst<PrivacyPolicyHelper>()
                       ?? throw new NullReferenceException("Could not find a gameobject in the scene named \"PrivacyPolicy\".");
        SetupScreens();
    }

    private void SetupScreens()
    {
        // The inverse of ConsentValue.Of, with -1 read as no consent. Any value outside -1 to 3
        // matches no case and leaves the flags as they are.
        switch (Halvex.Instance.GetPrivValue())
        {
            case -1 or 0: (withPersonalisedContent, withPersonalisedAds) = (false, false); break;
            case 1: (withPersonalisedContent, withPersonalisedAds) = (true, false); break;
            case 2: (withPersonalisedContent, withPersonalisedAds) = (false, true); break;
            case 3: (withPersonalisedContent, withPersonalisedAds) = (true, true); break;
        }
        Widgets.SetToggle(SettingsContentToggle, withPersonalisedContent);
        Widgets.SetToggle(SettingsAdsToggle, withPersonalisedAds);
    }

    /// <summary>The texts of the user's language; without a configuration, plain English ones.</summary>
    public PrivacyPolicy GetTexts()
    {
        var configuration = GetPrivacyPolicyConfiguration();
        // The English fallback covers only a missing configuration. One that has neither the
        // user's language nor English yields an empty record, whose null pages the show methods
        // turn into empty texts.
        if (configuration is null) return PrivacyPolicy.Fallback;
        return ConsentTexts.ForLanguage(configuration.privacyPolicies, p => p.locale) ?? new PrivacyPolicy();
    }

    public PrivacyPolicyConfiguration? GetPrivacyPolicyConfiguration() => ConsentTexts.Section<PrivacyPolicyConfiguration>();

    /// <summary>The browser build's way to the configuration, as a routine; no build here hands one over.</summary>
    public IEnumerator GetPrivacyPolicyConfigurationForWebGL(Action<PrivacyPolicyConfiguration?> action) =>
        ConsentTexts.ForBrowser("{}", action);

    public string GetLocaleFromSystemLanguage() => ConsentTexts.LocaleFromSystemLanguage();

    public PrivacyPolicy? GetDefaultEnglishPrivacyPolicy(PrivacyPolicyConfiguration configuration) =>
        configuration.privacyPolicies?.Find(p => p.locale == "en");

    public void ShowMainScreen(int openId)
    {
        this.openId = openId;
        var texts = GetTexts().main ?? new PrivacyPolicyMain();
        mainDescription = texts.description ?? string.Empty;
        mainAccept = texts.accept ?? string.Empty;
        mainAcceptAll = texts.acceptAll ?? string.Empty;
        mainSettings = texts.settings ?? string.Empty;
        Widgets.SetText(MainDescription, mainDescription);
        Widgets.SetLabel(MainSettingsButton, mainSettings);
        // "Accept all" is offered only while the settings are unopened, matching SavePrivValue,
        // which grants both consents in just that case.
        Widgets.SetLabel(MainAcceptButton, openedSettings ? mainAccept : mainAcceptAll);
        Show(MainScreen);
    }

    /// <summary>
    /// Records the id and continues in the overload without one. That overload leaves openId alone,
    /// so after ShowMainScreen(0) it still leads back to the main page on saving.
    /// </summary>
    public void ShowSettingsScreen(int openId)
    {
        this.openId = openId;
        openedSettings = true;
        ShowSettingsScreen();
    }

    /// <summary>Opened without an id, by a button bound so; it still counts as opened.</summary>
    public void ShowSettingsScreen()
    {
        openedSettings = true;
        var texts = GetTexts().settings ?? new PrivacyPolicySettings();
        settingsTitle = texts.title ?? string.Empty;
        settingsPersonalisedContent = texts.personalisedContent ?? string.Empty;
        settingsPersonalisedAds = texts.personalisedAds ?? string.Empty;
        settingsRememberSettings = texts.rememberSettings ?? string.Empty;
        settingsUnderstandHow = texts.understandHow ?? string.Empty;
        settingsSocialMedia = texts.socialMedia ?? string.Empty;
        settingsDescription = texts.description ?? string.Empty;
        settingsLearnMore = texts.learnMore ?? string.Empty;
        settingsLearnMoreUrl = texts.learnMoreUrl ?? string.Empty;
        settingsPrivacyPolicy = texts.privacyPolicy ?? string.Empty;
        settingsPrivacyPolicyUrl = texts.privacyPolicyUrl ?? string.Empty;
        settingsSave = texts.save ?? string.Empty;
        // Kept as configured, so it is null when no partners are given; the loop below uses an
        // empty list then.
        settingsPartners = texts.partners;
        Widgets.SetText(SettingsTitle, settingsTitle);
        // SetLabel is used for toggles and buttons because it also searches child objects,
        // inactive ones included; SetText looks only at the object itself.
        Widgets.SetLabel(SettingsContentToggle, settingsPersonalisedContent);
        Widgets.SetLabel(SettingsAdsToggle, settingsPersonalisedAds);
        Widgets.SetText(SettingsRememberText, settingsRememberSettings);
        Widgets.SetText(SettingsUnderstandText, settingsUnderstandHow);
        Widgets.SetText(SettingsSocialMediaText, settingsSocialMedia);
        Widgets.SetText(SettingsDescription, settingsDescription);
        Widgets.SetLabel(SettingsLearnMoreButton, settingsLearnMore);
        Widgets.SetLabel(SettingsPrivacyPolicyButton, settingsPrivacyPolicy);
        Widgets.SetLabel(SettingsSaveButton, settingsSave);
        // Rows of an earlier showing go, so that reopening the page does not list the partners twice.
        foreach (var row in spawnedPartnerContainers)
            if (row.IsAlive()) EngineObject.Destroy(row.SceneObject);
        // The destroyed rows must leave the list too, so it starts afresh and ends up holding just
        // the rows of this showing.
        spawnedPartnerContainers = new();
        if (partnerContainerPrefab.IsAlive())
            foreach (var partner in texts.partners ?? new())
            {
                var row = SceneObject.Instantiate(partnerContainerPrefab, SettingsScrollViewContent?.Transform);
                row.Setup(partner.name, partner.url);
                // Activated explicitly so that a row copied from an inactive prefab is visible.
                row.SceneObject.SetActive(true);
                spawnedPartnerContainers.Add(row);
            }
        // Set from the flags rather than the stored value, so choices changed but not yet saved
        // survive a reopening of the page.
        Widgets.SetToggle(SettingsContentToggle, withPersonalisedContent);
        Widgets.SetToggle(SettingsAdsToggle, withPersonalisedAds);
        Show(SettingsScreen);
    }

    public void ShowInfoScreen()
    {
        var texts = GetTexts().info ?? new PrivacyPolicyInfo();
        infoDescription = texts.description ?? string.Empty;
        infoOk = texts.ok ?? string.Empty;
        Widgets.SetText(InfoDescription, infoDescription);
        Widgets.SetLabel(InfoOkButton, infoOk);
        Show(InfoScreen);
    }

    /// <summary>
    /// Switches pages by activating the given one and deactivating the others. Destroyed or
    /// unassigned pages are skipped.
    /// </summary>
    private void Show(SceneObject? page)
    {
        foreach (var screen in new[] { MainScreen, SettingsScreen, InfoScreen })
            if (screen.IsAlive()) screen.SetActive(ReferenceEquals(screen, page));
    }

    public void OnSettingsPersonalisedContentToggle() => withPersonalisedContent = Widgets.GetToggle(SettingsContentToggle);
    public void OnSettingsPersonalisedAdsToggle() => withPersonalisedAds = Widgets.GetToggle(SettingsAdsToggle);
    public void OpenLearnMoreLink() => Open(settingsLearnMoreUrl);
    public void OpenPrivacyPolicyLink() => Open(settingsPrivacyPolicyUrl);

    /// <summary>A configuration without an address has no page to open.</summary>
    private static void Open(string url)
    {
        if (!string.IsNullOrEmpty(url)) Platform.OpenUrl(url);
    }

    public void PrivacyPolicyAccepted()
    {
        // Must run before InitApp, because without opened settings it turns both flags on, and
        // InitApp reports those flags to tracking.
        SavePrivValue();
        SdkSettings.Store.SetInt(ConsentKeys.PrivacyPolicyStatus, 1);
        // The accepted status is written out before InitApp notifies handlers, so they can already
        // read it.
        SdkSettings.Store.Save();
        InitApp();
    }

    /// <summary>The two choices once the settings were opened; otherwise full consent.</summary>
    public int SavePrivValue()
    {
        // Settings never opened gives both flags, so 1 + 2 = 3 is stored. Settings opened with
        // content on and adverts off gives 1.
        if (!openedSettings) (withPersonalisedContent, withPersonalisedAds) = (true, true);
        var value = ConsentValue.Of(withPersonalisedContent, withPersonalisedAds);
        Halvex.Instance.SavePrivValue(value);
        return value;
    }

    public void InitApp()
    {
        // The screen is taken down before the callback and tracking run. The two flags are
        // ordinary fields, so they can still be read afterwards.
        EngineObject.Destroy(PrivacyPolicyObject);
        Instance = null;
        Halvex.Instance.PrivacyPolicyCallbacks.firePrivacyPolicyStatus("true");
        // Adverts go before content here, the reverse of ConsentValue.Of. Both are bools, so the
        // compiler would not notice a swap.
        Halvex.Instance.TrackPrivacyPolicyChanged(withPersonalisedAds, withPersonalisedContent, "StartScreen", true);
    }

    /// <summary>
    /// Handles the save button according to openId; an id other than 0, 1 or 2 does nothing.
    /// </summary>
    public void SaveSettings()
    {
        switch (openId)
        {
            case 0:
                // Nothing is stored on this route: the choices stay in the flags until
                // PrivacyPolicyAccepted saves them. The button changes to the plain accept text
                // because accepting no longer means everything.
                Show(MainScreen);
                Widgets.SetLabel(MainAcceptButton, GetTexts().main?.accept);
                return;
            case 1 or 2:
                var location = openId == 1 ? "GeneralSettingsScreen" : "AdsSettingsScreen";
                // Read before SavePrivValue overwrites it. If 3 was stored and adverts are now
                // off, the new value 1 differs, so the information page appears and the change is
                // tracked.
                var old = Halvex.Instance.GetPrivValue();
                if (old != SavePrivValue())
                {
                    ShowInfoScreen();
                    Halvex.Instance.TrackPrivacyPolicyChanged(withPersonalisedAds, withPersonalisedContent, location, false);
                    return;
                }
                // An unchanged choice closes the dialogue directly, without the information page
                // or tracking.
                EngineObject.Destroy(PrivacyPolicyObject);
                Instance = null;
                return;
        }
    }

    public void InfoAccepted()
    {
        // Only the advert settings route reports that the reward video is not available.
        if (openId == 2) Halvex.Instance.AdvertisementCallbacks.fireAdNotAvailable("rewardVideo");
        EngineObject.Destroy(PrivacyPolicyObject);
    }

    public class PrivacyPolicyConfiguration
    {
        public List<PrivacyPolicy>? privacyPolicies;
    }

    /// <summary>
    /// The texts for one language. Any page may be null, and the show methods then use an empty
    /// one. Fallback has no partners or addresses, so no partner rows appear and the two link
    /// buttons open nothing.
    /// </summary>
    public class PrivacyPolicy
    {
        public string? locale;
        public PrivacyPolicyMain? main;
        public PrivacyPolicySettings? settings;
        public PrivacyPolicyInfo? info;
        public PrivacyPolicyAds? ads;

        /// <summary>What the screen says when the native side gives no configuration at all.</summary>
        internal static PrivacyPolicy Fallback => new()
        {
            locale = "en",
            main = new() { description = "We use your data to run this game. You can choose what else it may be used for.", accept = "Accept", acceptAll = "Accept all", settings = "Settings" },
            settings = new() { title = "Privacy settings", personalisedContent = "Personalised content", personalisedAds = "Personalised adverts", save = "Save", learnMore = "Learn more", privacyPolicy = "Privacy policy" },
            info = new() { description = "Your privacy settings were saved.", ok = "OK" },
        };
    }

    public class PrivacyPolicyMain
    {
        public string? description, accept, acceptAll, settings;
    }

    public class PrivacyPolicySettings
    {
        public string? title, personalisedContent, personalisedAds, rememberSettings, understandHow, socialMedia, description;
        public string? learnMore, learnMoreUrl, privacyPolicy, privacyPolicyUrl, save;
        public List<PrivacyPolicyPartner>? partners;
    }

    public class PrivacyPolicyPartner
    {
        public string? name, url;

        /// <summary>
        /// Declared because the constructor below removes the implicit one, and creating an empty
        /// partner needs it.
        /// </summary>
        public PrivacyPolicyPartner() { }
        public PrivacyPolicyPartner(string? name, string? url) { this.name = name; this.url = url; }
    }

    public class PrivacyPolicyInfo
    {
        public string? description, ok;
    }

    public class PrivacyPolicyAds
    {
        public string? title, personalisedAds, description, save;
    }
}
