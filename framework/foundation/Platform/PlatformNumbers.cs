/*
 * Turns the operating system into a player number and that number into a platform family. Current
 * picks one of the constants by asking the runtime, and ToFamily uses it as an index into the
 * table, so constants and table positions must stay in step.
 */
namespace Quorvin;

/// <summary>The numbers that players report for the platform they run on, and the family of each.</summary>
internal static class PlatformNumbers
{
    public const int MacPlayer = 1;
    public const int WindowsPlayer = 2;
    public const int IPhonePlayer = 8;
    public const int AndroidPlayer = 11;
    /// <summary>
    /// Current also falls back to this when none of its system checks match, which ends as
    /// Standalone.
    /// </summary>
    public const int LinuxPlayer = 13;
    public const int WebGLPlayer = 17;
    public const int TvOS = 31;

    /// <summary>
    /// The position is the platform number, four to a row, so inserting or removing an entry shifts
    /// the family of all later ones. Entry 11 is Android, 17 is WebGL, and 31, the last, puts TvOS
    /// under iOS.
    /// </summary>
    private static readonly GeneralPlatform[] Families =
    [
        GeneralPlatform.Standalone, GeneralPlatform.Standalone, GeneralPlatform.Standalone, GeneralPlatform.Unknown,
        GeneralPlatform.Unknown, GeneralPlatform.Unknown, GeneralPlatform.Unknown, GeneralPlatform.Standalone,
        GeneralPlatform.iOS, GeneralPlatform.Playstation, GeneralPlatform.Xbox, GeneralPlatform.Android,
        GeneralPlatform.Other, GeneralPlatform.Standalone, GeneralPlatform.Unknown, GeneralPlatform.Other,
        GeneralPlatform.Unknown, GeneralPlatform.WebGL, GeneralPlatform.Standalone, GeneralPlatform.Standalone,
        GeneralPlatform.Standalone, GeneralPlatform.Standalone, GeneralPlatform.Other, GeneralPlatform.Tizen,
        GeneralPlatform.Playstation, GeneralPlatform.Playstation, GeneralPlatform.Playstation, GeneralPlatform.Xbox,
        GeneralPlatform.Standalone, GeneralPlatform.Unknown, GeneralPlatform.Nintendo, GeneralPlatform.iOS,
    ];

    /// <summary>
    /// Numbers outside the table, such as -1 or 32, give Unknown instead of throwing.
    /// </summary>
    public static GeneralPlatform ToFamily(int number) =>
        number >= 0 && number < Families.Length ? Families[number] : GeneralPlatform.Unknown;

    /// <summary>The number of the player this process is.</summary>
    public static int Current =>
        OperatingSystem.IsAndroid() ? AndroidPlayer
        : OperatingSystem.IsTvOS() ? TvOS
        : OperatingSystem.IsIOS() ? IPhonePlayer
        : OperatingSystem.IsBrowser() ? WebGLPlayer
        : OperatingSystem.IsWindows() ? WindowsPlayer
        : OperatingSystem.IsMacOS() ? MacPlayer
        : LinuxPlayer;
}
