using Quorvin;
using Quorvin.Debugging;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>Registers the services every flow needs, each only when the registry lacks it.</summary>
public static class BasicComponentsInitializer
{
    public const string DefaultSecret = "brisLanternKelp";

    /// <summary>Every type: the log file is the only place the game's log lines are kept, the terminal showing warnings and errors alone.</summary>
    public const LogMask LoggedTypes = LogMaskUtility.AllLogs;

    private static string _secret = DefaultSecret;

    static BasicComponentsInitializer() => StaticState.Register(() => _secret = DefaultSecret);

    /// <summary>
    /// The store's secret, 15 ASCII letters. Every stored key and value is scrambled with it and with
    /// <see cref="entropy"/>, so a different one reads none of the progress stored before.
    /// </summary>
    public static string secret
    {
        get => _secret;
        set
        {
            if (value is not { Length: 15 } || !value.All(char.IsAsciiLetter))
                throw new ArgumentException("The store's secret must be 15 ASCII letters.", nameof(value));
            _secret = value;
        }
    }

    /// <summary>The store's second piece of key material; fixed, because stored progress depends on it.</summary>
    public static byte[] entropy => (byte[])Entropy.Clone();

    private static readonly byte[] Entropy =
    [
        0x25, 0x16, 0x94, 0xCA, 0x94, 0x38, 0x47, 0x09, 0x94, 0xAD, 0x0C, 0xE4, 0xBE, 0x87, 0xB2, 0x95,
        0xFA, 0x78, 0x7E, 0xBC, 0xB9, 0x6A, 0x5B, 0x06, 0xC9, 0x74, 0xD7, 0xDC, 0x6C, 0x31, 0x3F, 0x03,
        0x5E, 0xC6, 0x3B, 0x4F, 0xFA, 0xB9, 0xC6, 0x26, 0x6C, 0x3E, 0xE2, 0x27, 0x65, 0x08, 0x30, 0xD9,
        0x0F, 0x10, 0xE4, 0x14, 0x1C, 0x3C, 0xDD, 0xFF, 0x7E, 0x0A, 0x6D, 0xE8, 0xF6, 0x0E, 0x6F, 0x2C,
        0x31, 0xC9, 0x62, 0xD9, 0x03, 0xB1, 0x99, 0xC0, 0x31, 0xC3, 0xB3, 0xCD, 0xC1, 0x00, 0xEF, 0xA6,
        0x87, 0x20, 0x31, 0x7E, 0x77, 0x24, 0x53, 0x88, 0xE2, 0xB7, 0x26, 0x7F, 0xFA, 0x34, 0xE4, 0xAA,
        0x33, 0x70, 0x3E, 0xB4, 0x8D, 0x00, 0x6B, 0x30, 0x9A, 0x50, 0xDA, 0x80, 0x82, 0x93, 0x43, 0x4C,
        0xA7, 0xB3, 0xAA, 0xBB, 0x3E, 0x61, 0x18, 0x84, 0x66, 0xCF, 0x48, 0xF9, 0x21, 0xA9, 0x8A, 0xA2,
        0x75, 0x56, 0xF3, 0x95, 0xEB, 0x3F, 0xFA, 0x6B, 0x2E, 0x47, 0x56, 0x80, 0xBA, 0xFB, 0x9D, 0x8E,
        0x53, 0x0D, 0xFA, 0xD2, 0xCF, 0xEE, 0x63, 0xA0, 0x21, 0xE8, 0x8C, 0xC8, 0xC5, 0x7C, 0x74, 0xCD,
        0xA6, 0xB1, 0x2E, 0xE2, 0xEE, 0x5D, 0x30, 0xAF, 0xD4, 0xF5, 0xD5, 0x46, 0x59, 0x31, 0xF5, 0x77,
        0x80, 0x6C, 0x8B, 0x1F, 0x9A, 0xE7, 0x61, 0xAB, 0xA5, 0x7F, 0x37, 0x8E, 0xB9, 0x8F, 0x72, 0xF0,
        0x07, 0x52, 0x71, 0x55, 0xB5, 0xC9, 0xBA, 0x90, 0xDD, 0x67, 0x58, 0x8D, 0x08, 0x70, 0xC5, 0x4E,
        0x75, 0x38, 0x72, 0xFC, 0x01, 0x61, 0x13, 0xFE, 0xF6, 0xA0, 0x9E, 0x77, 0xFC, 0xF0, 0x65, 0x92,
        0xAC, 0xC7, 0x88, 0x39, 0xC6, 0x7B, 0xF1, 0xDF, 0x17, 0xEA, 0xF6, 0xC2, 0xB5, 0xB3, 0x5F, 0xE4,
        0x2F, 0x74, 0xCE, 0x60, 0x9E, 0x36, 0x71, 0x75, 0x3A, 0x7B, 0x1A, 0x46, 0xE4, 0x23, 0xC6, 0x4B
    ];

    public static void Initialize(GameComponents gameComponents)
    {
        ArgumentNullException.ThrowIfNull(gameComponents);
        // Made first and registered in its place, so that the lines the other services log as they are made are kept.
        var logger = gameComponents.IsTypeRegistered(typeof(VorrtLogToFile)) ? null : new VorrtLogToFile(LoggedTypes);
        if (!gameComponents.IsTypeRegistered(typeof(SessionData)))
            gameComponents.Register(new SessionData(), [typeof(SessionData)]);
        if (!gameComponents.IsTypeRegistered(typeof(StateMachineTicker)) && StateMachineTicker.instance is { } ticker)
            gameComponents.Register(ticker, [typeof(StateMachineTicker)]);
        if (!gameComponents.IsTypeRegistered(typeof(EngineLogger)))
            gameComponents.Register(EngineLogger.Default, [typeof(EngineLogger)]);
        if (!gameComponents.IsTypeRegistered(typeof(IDataStore)))
        {
            // An entry the scrambled store could never have written would fail every read of it: the file is damaged.
            Engine.Require().Settings.Verify(SavedEntries.IsSound);
            gameComponents.Register(new ObscuredDataStore(new PlayerPrefsDataStore(), secret, entropy), [typeof(IDataStore)]);
        }
        if (!gameComponents.IsTypeRegistered(typeof(IEventDispatcher)))
            gameComponents.Register(new EventDispatcher("app"), [typeof(IEventDispatcher)]);
        if (logger is not null)
            gameComponents.Register(logger, [typeof(VorrtLogToFile)]);
        KeepForTheRun(gameComponents, ActionManager.instance, typeof(ActionManager));
        KeepForTheRun(gameComponents, SoundManager.instance, typeof(SoundManager));
        KeepForTheRun(gameComponents, AchievementsManager.instance, typeof(AchievementsManager), typeof(IAchievementUnlocker));
    }

    /// <summary>
    /// The managers every screen leans on (scene loading waits on actions) live for the whole run; a
    /// scene's own copy then gives way to them. The sound manager is the start-up scene's one when it has one.
    /// </summary>
    private static void KeepForTheRun(GameComponents gameComponents, Behaviour? manager, params Type[] asTypes)
    {
        if (!manager.IsAlive()) return;
        SceneObject.KeepAcrossLoads(manager.SceneObject);
        var missing = asTypes.Where(t => !gameComponents.IsTypeRegistered(t)).ToArray();
        if (missing.Length > 0) gameComponents.Register(manager, missing);
    }
}
