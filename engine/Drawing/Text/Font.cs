using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vorrt;

/// <summary>
/// A typeface for text. The game's display font comes from content; when a font lacks a character,
/// the system's fonts stand in for it, and with no font given the system's sans serif is used.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Its probe is released when the font is destroyed, as every engine object's resources are.")]
public sealed class Font : EngineObject
{
    private static readonly string[] DefaultFamilies = ["DejaVu Sans", "Noto Sans", "Liberation Sans", "Arial", "Helvetica"];
    private static readonly Dictionary<int, SKTypeface?> Fallbacks = new();
    private static Font? _default;

    static Font() => StaticState.Register(() =>
    {
        lock (Fallbacks) Fallbacks.Clear();
    });

    private readonly SKFont _probe;

    private Font(string name, SKTypeface typeface) : base(name)
    {
        Typeface = typeface;
        _probe = new SKFont(typeface);
    }

    internal SKTypeface Typeface { get; }

    public string FamilyName => Typeface.FamilyName;

    /// <summary>The system's sans serif, for text that names no font.</summary>
    public static Font Default
    {
        get
        {
            if (_default is not null) return _default;
            SKTypeface? typeface = null;
            foreach (var family in DefaultFamilies)
            {
                typeface = SKFontManager.Default.MatchFamily(family);
                if (typeface is not null && typeface.FamilyName == family) break;
            }
            return _default = new Font("Default", typeface ?? SKTypeface.Default);
        }
    }

    /// <summary>A font from a TrueType or OpenType file.</summary>
    public static Font Load(string path)
    {
        var root = Engine.Current?.Options.ContentRoot;
        var full = Path.IsPathRooted(path) || root is null ? path : Path.Combine(root, path);
        if (!File.Exists(full)) throw new FileNotFoundException($"The font '{path}' does not exist.", path);
        var typeface = SKTypeface.FromFile(full) ?? throw new InvalidDataException($"'{path}' is not a font that can be read.");
        return new Font(Path.GetFileNameWithoutExtension(path), typeface);
    }

    /// <summary>A system font by family name, or the default when the system has no such family.</summary>
    public static Font FromSystem(string family)
    {
        var typeface = SKFontManager.Default.MatchFamily(family);
        return typeface is null ? Default : new Font(family, typeface);
    }

    public bool HasCharacter(int codePoint) => _probe.ContainsGlyph(codePoint);

    /// <summary>This font when it has the character, else a system font that has it, else this font.</summary>
    internal SKTypeface TypefaceFor(int codePoint)
    {
        if (codePoint < 32 || HasCharacter(codePoint)) return Typeface;
        lock (Fallbacks)
        {
            if (!Fallbacks.TryGetValue(codePoint, out var fallback))
            {
                fallback = Default.HasCharacter(codePoint)
                    ? Default.Typeface
                    : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, null, codePoint);
                Fallbacks[codePoint] = fallback;
            }
            return fallback ?? Typeface;
        }
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        _probe.Dispose();
    }
}
