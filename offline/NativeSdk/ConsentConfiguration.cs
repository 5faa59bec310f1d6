/*
 * Writes the privacy and age-gate texts as one JSON string and keeps it in a task that the whole
 * process shares. The first use of the Json field starts the task, and the constructor of
 * OfflineNativeSdk touches the field for just that. The string is read later by the handler of
 * getConfigAll, which waits if the worker has not finished. A failure in Write stays in the task
 * and comes out at each such read, not at start-up.
 */
using System.Text.Json;

namespace Jestreel.Offline;

/// <summary>The English consent and age-gate texts of the game configuration; they say what this build does.</summary>
internal static class ConsentConfiguration
{
    /// <summary>
    /// Written on a worker from the stand-in's start, since the privacy screen asks for it first thing and
    /// the first JSON of a process costs tens of milliseconds; the window opens meanwhile.
    /// </summary>
    public static readonly Task<string> Json = Task.Run(Write);

    /// <summary>
    /// The property names of these anonymous types become the JSON keys letter for letter, since no
    /// options with a naming policy are passed. Renaming one here therefore changes what the reader
    /// of the string has to look for, as in androidSdkConfig, then trov, then privacyPolicies.
    /// </summary>
    private static string Write() => JsonSerializer.Serialize(new
    {
        androidSdkConfig = new
        {
            trov = new
            {
                privacyPolicies = new[]
                {
                    new
                    {
                        // A further locale has to repeat these properties with the same names,
                        // types and order: new[] needs one common type, and anonymous types that
                        // differ do not compile together.
                        locale = "en",
                        main = new
                        {
                            description = "Jestreel plays entirely on this computer. This build sends nothing anywhere: no analytics, no adverts from the internet and no personal data. Your progress and settings stay in files on this machine.",
                            accept = "Accept",
                            acceptAll = "Accept and play",
                            settings = "Settings",
                        },
                        settings = new
                        {
                            title = "Privacy settings",
                            personalisedContent = "Personalised content",
                            personalisedAds = "Personalised adverts",
                            rememberSettings = "Your choice is remembered on this computer. You can change it at any time from the options.",
                            understandHow = "Whatever you choose, this build collects nothing and sends nothing anywhere.",
                            socialMedia = "The game does not connect to any social network.",
                            description = "The videos in the cinema are part of the game and come from this computer, not from an advertising network.",
                            learnMore = "Learn more",
                            learnMoreUrl = "",
                            privacyPolicy = "Privacy policy",
                            privacyPolicyUrl = "",
                            save = "Save",
                            partners = Array.Empty<object>(),
                        },
                        info = new { description = "Your privacy settings were saved.", ok = "OK" },
                        ads = new
                        {
                            title = "Adverts",
                            personalisedAds = "Personalised adverts",
                            description = "This build shows no adverts from the internet.",
                            save = "Save",
                        },
                    },
                },
                ageGates = new[]
                {
                    new
                    {
                        // The # in rejectMessage goes out as it stands; nothing here puts a number
                        // in its place.
                        locale = "en",
                        question = "How old are you?",
                        description = "We ask so that the game can treat younger players right. Nothing you answer leaves this computer.",
                        rejectMessage = "Sorry, you must be at least # years old to play.",
                    },
                },
            },
        },
    });
}
