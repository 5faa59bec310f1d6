namespace Quorvin;

/// <summary>The platform families the application can run on.</summary>
public enum GeneralPlatform
{
    Any = -1,
    Unknown = 0,
    Android = 1,
    iOS = 2,
    Standalone = 3,
    WebPlayer = 4,
    WebGL = 5,
    Playstation = 6,
    Xbox = 7,
    Tizen = 8,
    Nintendo = 9,
    Other = int.MaxValue,
}
