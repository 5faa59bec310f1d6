/*
 * Asks the player for an age range, stores an accepted answer and reports the outcome through the
 * age gate callbacks. On creation the helper finds its instance and fills the texts from the
 * configuration. ShowAgeGate must set the blocking rule before an answer arrives, because
 * CheckAgeGate judges the answer by those static values. An accepted range is saved, reported and
 * closes the gate; a blocked one only swaps the question for the rejection message and reports a
 * failure.
 */
using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace HalvexSDK.Vorrt.Helpers.AgeGate;

/// <summary>The program's own age gate: three age ranges, and a rejection below the required age when blocking.</summary>
public class AgeGateHelper : Behaviour
{
    public static AgeGateHelper? Instance;
    /// <summary>
    /// This class only activates, destroys and resets the object, so it must be assigned before
    /// ShowAgeGate, which shows nothing while it is null.
    /// </summary>
    public static SceneObject? AgeGateObject;
    public static bool shouldBlock;
    public static int requiredAge;

    /// <summary>
    /// The registered action puts the statics back to their starting values, since they would
    /// otherwise outlive the scene objects they refer to.
    /// </summary>
    static AgeGateHelper() => StaticState.Register(() =>
    {
        Instance = null;
        AgeGateObject = null;
        shouldBlock = false;
        requiredAge = 0;
    });

    public SceneObject? ageGateQuestion, ageGateRejectMessage, ageGateDescription;
    public SceneObject? ageGateFirstChoiceButton, ageGateSecondChoiceButton, ageGateThirdChoiceButton;

    [Runtime] public string question = string.Empty;
    [Runtime] public string description = string.Empty;
    [Runtime] public string rejectMessage = string.Empty;

    [SuppressMessage("Usage", "CA2201", Justification = "Callers are promised a null-reference error here, and catch it by type.")]
    protected override void OnCreated()
    {
        // A live instance is kept; only a missing or destroyed one is looked up again.
        if (!Instance.IsAlive())
            Instance = SceneObject.FindFirst<AgeGateHelper>() ?? throw new NullReferenceException("Could not find a gameobject in the scene named \"AgeGate\".");
        SetupAgeGate();
    }

    public void ShowAgeGate(bool shouldBlock, int requiredAge)
    {
        AgeGateHelper.shouldBlock = shouldBlock;
        AgeGateHelper.requiredAge = requiredAge;
        AgeGateObject?.SetActive(true);
    }

    public void SetupAgeGate() => SetupAgeGateWithAgeGateConfig(GetAgeGateConfiguration());

    /// <summary>The texts of the user's language; without a configuration, plain English ones.</summary>
    public void SetupAgeGateWithAgeGateConfig(AgeGateConfiguration? configuration)
    {
        // A configuration with neither the user's language nor English gives an empty record, so
        // the texts become empty strings rather than the English fallback.
        var texts = configuration is null ? AgeGate.Fallback : ConsentTexts.ForLanguage(configuration.ageGates, g => g.locale) ?? new AgeGate();
        question = texts.question ?? string.Empty;
        description = texts.description ?? string.Empty;
        rejectMessage = texts.rejectMessage ?? string.Empty;
        Widgets.SetText(ageGateQuestion, question);
        Widgets.SetText(ageGateDescription, description);
        Widgets.SetText(ageGateRejectMessage, rejectMessage);
    }

    public AgeGateConfiguration? GetAgeGateConfiguration() => ConsentTexts.Section<AgeGateConfiguration>();

    /// <summary>The browser build's way to the configuration, as a routine; no build here hands one over.</summary>
    public IEnumerator GetAgeGateConfigurationForWebGL(Action<AgeGateConfiguration?> action) =>
        ConsentTexts.ForBrowser<AgeGateConfiguration>(null, action);

    public string GetLocaleFromSystemLanguage() => ConsentTexts.LocaleFromSystemLanguage();

    public AgeGate? GetDefaultEnglishAgeGate(AgeGateConfiguration configuration) => configuration.ageGates?.Find(g => g.locale == "en");

    public void CheckAgeGate(string ageRange)
    {
        bool checkPrivacy;
        switch (ageRange)
        {
            // With blocking on and a required age of 13, "0-12" is rejected while "13-15" falls
            // through to the next case and passes. With 16, both are rejected.
            case "0-12" when shouldBlock && requiredAge >= 13:
            case "13-15" when shouldBlock && requiredAge >= 16:
                SetAgeGateRetries(ageRange);
                return;
            case "0-12" or "13-15": checkPrivacy = false; break;
            case "16+": checkPrivacy = true; break;
            // An unknown range is ignored: nothing is saved or reported and the gate stays open.
            default: return;
        }
        // Saved before the callback, so a handler that reads the store already finds the answer.
        SaveAgeGateStatus(ageRange);
        Halvex.Instance.AgeGateCallbacks.fireAgeGateStatus(GetAgeGateInfo(true, ageRange, checkPrivacy));
        EngineObject.Destroy(AgeGateObject);
        Instance = null;
    }

    public void SetAgeGateRetries(string ageRange)
    {
        ageGateQuestion?.SetActive(false);
        ageGateRejectMessage?.SetActive(true);
        // The number goes into the text now on the widget, so the rejection text needs a "#": with
        // 16, "at least # years" becomes "at least 16 years".
        Widgets.SetText(ageGateRejectMessage, Widgets.GetText(ageGateRejectMessage).Replace("#", Halvex.Invariant(requiredAge), StringComparison.Ordinal));
        Halvex.Instance.AgeGateCallbacks.fireAgeGateStatus(GetAgeGateInfo(false, ageRange, false));
    }

    public void SaveAgeGateStatus(string age)
    {
        SdkSettings.Store.SetInt(ConsentKeys.AgeGatePassed, 1);
        SdkSettings.Store.SetString(ConsentKeys.AgeGateAge, age);
        SdkSettings.Store.Save();
    }

    /// <summary>The status text: passed, age and whether the privacy check follows, in that order.</summary>
    public static string GetAgeGateInfo(bool passed, string? inputAge, bool checkPrivacyPolicy) =>
        JsonHelper.getJSONFromObject(new AgeGateResponse { passed = passed, age = inputAge, checkPrivacyPolicy = checkPrivacyPolicy });

    public class AgeGateConfiguration
    {
        public List<AgeGate>? ageGates;
    }

    public class AgeGate
    {
        public string? locale, question, description, rejectMessage;

        /// <summary>What the screen says when the native side gives no configuration at all.</summary>
        internal static AgeGate Fallback => new()
        {
            locale = "en",
            question = "How old are you?",
            description = "Choose your age range to continue.",
            rejectMessage = "You must be at least # years old to play.",
        };
    }
}
