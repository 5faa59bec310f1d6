namespace Quorvin.SFX;

/// <summary>The framework's own sound ids; "Quorvin.SFX.SoundID/NONE" names no sound.</summary>
public enum SoundID
{
    NONE = 0,
}

/// <summary>Marks a text field that holds a sound id, for the content tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundIDEnum : Attribute;
